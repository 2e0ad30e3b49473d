/*
 * Switches on the record's task type to rebuild the project that BuildingProjectWrapper places in
 * its slot at construction.
 */
namespace Quorvale;

/// <summary>Builds the project a city's saved slot holds.</summary>
public static class BuildingProjectParser
{
    private const string UnknownTypeMessage = "No found {0} model for {1}";

    /// <summary>
    /// A type without an arm throws, with its number in the message, so the slot's constructor
    /// fails too.
    /// </summary>
    public static BuildingProject Parse(City city, BuildingProjectData data) => data.taskType switch
    {
        BuildingProjectType.Investments => new InvestmentstBuildingProject(city, data),
        BuildingProjectType.None => new NoneBuildingProject(city),
        _ => throw new NotSupportedException(string.Format(UnknownTypeMessage, "BuildingProject", (int)data.taskType)),
    };
}
