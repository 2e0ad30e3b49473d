using System.Runtime.CompilerServices;
using Quorvale.Core;

namespace Quorvale;

/// <summary>
/// The saved form of a division, in its country's record. The path, the supply line, the army and battle links
/// and the step of the last move are not saved.
/// </summary>
[Serializable]
public class DivisionData
{
    public ulong UID;
    public string templateID = string.Empty;
    public string ownerID = string.Empty;
    public string attachedCityID = string.Empty;
    public Vector2Int currentPosition;
    public NullableSerialize<Vector2Int> targetPosition;
    public float organization;
    public float health;
    public float efficiency;
    public SupplyStatus supplyStatus;

    public DivisionData()
    {
    }

    /// <summary>A fresh record of a live division, for saving.</summary>
    public DivisionData(Division division) => Take(division);

    /// <summary>
    /// Sets every saved field from the live division, as the record of a fresh capture would have them: a record
    /// kept from an earlier save that nothing reads any more is used again.
    /// </summary>
    // Run for every division at each save, from the first: compiled optimised from the start.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Take(Division division)
    {
        UID = division.UID;
        templateID = division.Template.TemplateID;
        ownerID = division.Owner.Country.ID;
        attachedCityID = division.Owner.AttachedCity.ID;
        currentPosition = division.Transform.CurrentPosition;
        targetPosition = division.Transform.TargetPosition?.Coordinate;
        organization = division.Health.OrganizationPercent;
        health = division.Health.HealthPercent;
        efficiency = division.Research.Efficiency;
        supplyStatus = division.Supply.Status;
    }

    /// <summary>
    /// The record of a division a conscript becomes: a new UID, owned by the city's current owner, standing on the
    /// city, at full organisation and health, with the owner's research efficiency of the template.
    /// </summary>
    public DivisionData(Conscript conscript, City city)
    {
        Country owner = city.Owner.Country;
        UID = Division.GetUID();
        templateID = conscript.templateID;
        ownerID = owner.ID;
        attachedCityID = conscript.cityID;
        currentPosition = city.Coordinate;
        targetPosition = default;
        organization = 1f;
        health = 1f;
        efficiency = owner.research[SupportedResearchSections.Divisions][conscript.templateID].efficiency;
        supplyStatus = SupplyStatus.Ground;
    }
}
