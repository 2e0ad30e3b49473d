namespace Quorvale;

/// <summary>
/// A city's slot for one building project: idle when it holds a <see cref="NoneBuildingProject"/>. Starting a
/// project pays its whole budget at once; the slot frees itself when the project finishes or is cancelled, and
/// nothing paid is returned.
/// </summary>
public class BuildingProjectWrapper
{
    public BuildingProjectWrapper(City city, BuildingProjectData data)
    {
        City = city;
        Project = BuildingProjectParser.Parse(city, data);
        // A project restored from a save frees the slot when it ends, as a started one does.
        if (!IsFree)
            Follow(Project);
    }

    public event OnValueChange<BuildingProject>? Started;

    public City City { get; }

    /// <summary>The current project; the idle one when none runs, never empty.</summary>
    public BuildingProject Project { get; private set; }

    public bool IsFree => Project is NoneBuildingProject;

    /// <summary>
    /// Starts the project and takes its cost, daily capital × days, from the owner's wallet. Refused when a project
    /// runs, when the project is the idle one, or when the wallet cannot pay. A day is the running scenario's.
    /// </summary>
    public bool TryStart(BuildingProject project, IRunningGame running)
    {
        if (!IsFree || project is NoneBuildingProject)
            return false;
        ulong stepsInDay = (running.Scenario ?? throw new InvalidOperationException("No scenario is running")).StepsInDay;
        if (!TryGetCost(project, stepsInDay, out ulong cost))
            return false;
        Wallet wallet = City.Owner.Country.Wallet;
        if ((ulong)wallet.Money < cost)
            return false;
        Project = project;
        wallet.Money -= (long)cost;
        Follow(project);
        Started?.Invoke(project);
        return true;
    }

    // Unsigned arithmetic, the multiplication first; a cost beyond 64 bits is one no wallet can pay.
    private static bool TryGetCost(BuildingProject project, ulong stepsInDay, out ulong cost)
    {
        uint steps = unchecked(project.EndStep - project.StartStep);
        try
        {
            cost = checked(project.DailyCapitalization * steps) / stepsInDay;
        }
        catch (OverflowException)
        {
            cost = 0;
            return false;
        }
        return cost <= long.MaxValue;
    }

    private void Follow(BuildingProject project)
    {
        project.Canceled += OnProjectEnded;
        project.Finished += OnProjectEnded;
    }

    private void OnProjectEnded(BuildingProject project)
    {
        Project = new NoneBuildingProject(City);
        project.Canceled -= OnProjectEnded;
        project.Finished -= OnProjectEnded;
    }
}
