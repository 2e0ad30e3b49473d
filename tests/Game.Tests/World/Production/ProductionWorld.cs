/*
 * Builds the world that the production and research tests calculate with, using round numbers so
 * that expected results can be worked out by hand. The templates are registered first, then each
 * country gets a capital with one military and one science building, and finally its research,
 * depot and production are equipped.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Production;

/// <summary>
/// Countries with a chosen yearly military or science output, from one building whose points per unit are 1000
/// (military) and 36500 (science); each country gets research subjects, a depot entry and a production line.
/// </summary>
internal static class ProductionWorld
{
    public const string Arms = "Arms";
    public const string Lab = "Lab";
    public const string Infantry = "Infantry";

    /// <summary>
    /// By default 365 military units give 365000 points a year, or 1000 a day, and one science unit
    /// gives 36500 a year, or 3000 in 30 days. Without any countries named, the world holds only
    /// Alpha. The caller disposes the result.
    /// </summary>
    public static WorldBuilder Create(uint militaryUnits = 365, ulong scienceUnits = 1, params (string Prototype, IdeologyType Ideology)[] countries)
    {
        var world = new WorldBuilder();
        world.AddTemplate(new MilitaryBuilding { ID = Arms, pricePerThousandWorker = 1, militaryPointPowerPerThousandWorker = 1000f });
        world.AddTemplate(new ScienceBuilding { ID = Lab, pricePerThousandWorker = 1, sciencePointPowerPerThousandWorker = 36_500f, scienceCapacity = 10 });
        world.Templates.divisions.Add(Infantry, MilitaryTemplates.Division(Infantry, ammunition: 5, soldiers: 100, militaryPoint: 10, scienceCapacity: 10));
        world.Templates.aircraft = MilitaryTemplates.Aircraft(ammunition: 5, militaryPoint: 10);
        world.Templates.ship = MilitaryTemplates.Ship(ammunition: 5, militaryPoint: 10);
        int cell = 0;
        foreach ((string prototype, IdeologyType ideology) in countries.Length == 0 ? [("Alpha", IdeologyType.Liberalism)] : countries)
        {
            // The country names its capital by this ID and the city is created under it, so both
            // calls have to use the same string.
            string capital = prototype.ToLowerInvariant();
            Country country = world.AddCountry(WorldRecords.Country(prototype, ideology, new Vector2Int(0, 0), capital));
            world.AddCity(WorldRecords.City(capital, country.ID, new Vector2Int(cell++, 0),
                buildings: [WorldRecords.Building(Arms, militaryUnits), WorldRecords.Building(Lab, scienceUnits)]));
            // The shares of 0.5 remain in force for research; for production, the next line raises
            // infantry to the whole output.
            EconomyRecords.Equip(country, world.Templates, researchEfficiency: 0f, share: 0.5f);
            country.production.properties[Infantry].share = 1f;
        }
        return world;
    }
}
