namespace Quorvale;

/// <summary>
/// The base of a city's building projects: a daily capital turned into building volume on each day change until
/// the end step. Finishing and cancelling only announce; the city's slot frees itself on either notice.
/// </summary>
public abstract class BuildingProject
{
    protected BuildingProject(City city, ulong dailyCapitalization, float efficiency, uint startStep, uint endStep)
    {
        City = city;
        DailyCapitalization = dailyCapitalization;
        Efficiency = efficiency;
        StartStep = startStep;
        EndStep = endStep;
    }

    protected BuildingProject(City city, BuildingProjectData data)
        : this(city, data.dailyCapitalization, data.efficiency, data.startStep, data.endStep)
    {
    }

    /// <summary>Raised after each daily step of the project.</summary>
    public event OnValueChange<BuildingProject>? Handled;

    public event OnValueChange<BuildingProject>? Canceled;

    public event OnValueChange<BuildingProject>? Finished;

    public City City { get; }

    public ulong DailyCapitalization { get; set; }

    public float Efficiency { get; set; }

    public uint StartStep { get; }

    /// <summary>The step from which the project finishes at the next day change.</summary>
    public uint EndStep { get; }

    public abstract BuildingProjectType GetProjectType();

    /// <summary>The day's work of the project.</summary>
    protected abstract void NextStepHandling();

    public virtual void Finish() => Finished?.Invoke(this);

    public virtual void Cancel() => Canceled?.Invoke(this);

    public void MoveNextStep()
    {
        NextStepHandling();
        Handled?.Invoke(this);
    }
}
