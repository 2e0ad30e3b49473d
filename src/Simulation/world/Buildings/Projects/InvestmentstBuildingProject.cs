namespace Quorvale;

/// <summary>
/// An investment project: each day the daily capital, split by the buildings' investment shares and scaled by the
/// efficiency, buys whole units of volume. Capital that buys no whole unit is lost. When a building cannot find
/// the workers for its units it takes what whole thousands remain and the project is cancelled.
/// </summary>
public class InvestmentstBuildingProject : BuildingProject
{
    public InvestmentstBuildingProject(City city, ulong dailyCapitalization, float efficiency, uint startStep, uint endStep)
        : base(city, dailyCapitalization, efficiency, startStep, endStep)
    {
    }

    public InvestmentstBuildingProject(City city, BuildingProjectData data) : base(city, data)
    {
    }

    /// <summary>Raised with the volume just added to one building (0 included).</summary>
    public event OnValueChange<ulong>? Invested;

    public override BuildingProjectType GetProjectType() => BuildingProjectType.Investments;

    protected override void NextStepHandling()
    {
        foreach (Building building in City.Buildings)
        {
            ulong capital = Calculate.Buildings.GetProjectCapital(building.InvestmentShare.Value, Efficiency, DailyCapitalization);
            ulong delta = Calculate.Buildings.GetVolumeChange(building, capital);
            if (building.TryVolumeIncrease(delta))
            {
                Invested?.Invoke(delta);
                continue;
            }
            ulong affordable = City.Demography.FreeWorkers.Value / Constants.Buildings.workersInVolume;
            building.TryVolumeIncrease(affordable);
            Invested?.Invoke(affordable);
            Cancel();
        }
    }
}
