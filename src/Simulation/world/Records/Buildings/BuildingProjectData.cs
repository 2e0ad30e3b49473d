namespace Quorvale;

/// <summary>The saved form of a city's project slot; an idle slot saves five zeros.</summary>
[Serializable]
public struct BuildingProjectData
{
    public BuildingProjectType taskType;
    public ulong dailyCapitalization;
    public float efficiency;
    public uint startStep;
    public uint endStep;

    public BuildingProjectData(BuildingProjectType taskType, ulong dailyCapitalization, float efficiency, uint startStep, uint endStep)
    {
        this.taskType = taskType;
        this.dailyCapitalization = dailyCapitalization;
        this.efficiency = efficiency;
        this.startStep = startStep;
        this.endStep = endStep;
    }

    /// <summary>The record of the slot's current project.</summary>
    public BuildingProjectData(BuildingProject project)
        : this(project.GetProjectType(), project.DailyCapitalization, project.Efficiency, project.StartStep, project.EndStep)
    {
    }
}
