/*
 * Writes the given numbers into a small JSON record and deserializes it into the wanted template
 * type, so all three factories share one format and differ in type, ID and soldiers.
 */
using System.Globalization;
using Quorvale;
using Quorvale.Engine.Content;

namespace Quorvale.Tests.Fixtures;

/// <summary>Division, aircraft and ship templates read from JSON, as the scenario's template data gives them.</summary>
public static class MilitaryTemplates
{
    public static DivisionTemplate Division(string id, uint ammunition, uint soldiers, uint militaryPoint, ulong scienceCapacity = 10) =>
        SavedJson.Deserialize<DivisionTemplate>(Json(id, ammunition, soldiers, militaryPoint, scienceCapacity));

    /// <summary>
    /// The fixed ID equals EconomyRecords.Airplane, the key of the research and production entries;
    /// soldiers are written as 0.
    /// </summary>
    public static AircraftTemplate Aircraft(uint ammunition, uint militaryPoint, ulong scienceCapacity = 10) =>
        SavedJson.Deserialize<AircraftTemplate>(Json("Airplane", ammunition, 0, militaryPoint, scienceCapacity));

    public static ShipTemplate Ship(uint ammunition, uint militaryPoint, ulong scienceCapacity = 10) =>
        SavedJson.Deserialize<ShipTemplate>(Json("Ship", ammunition, 0, militaryPoint, scienceCapacity));

    /// <summary>
    /// Doubled braces yield literal ones. The ID is inserted unescaped, so it must hold no quotes
    /// or backslashes. Infantry with 100, 1000, 50 and 2000 gives ammunition 100, soldiers 1000,
    /// militaryPoint 50 and scienceCapacity 2000.
    /// </summary>
    private static string Json(string id, uint ammunition, uint soldiers, uint militaryPoint, ulong scienceCapacity) =>
        string.Format(CultureInfo.InvariantCulture,
            "{{\"ID\":\"{0}\",\"scienceCapacity\":{1},\"ammunition\":{2},\"soldiers\":{3},\"militaryPoint\":{4}}}",
            id, scienceCapacity, ammunition, soldiers, militaryPoint);
}
