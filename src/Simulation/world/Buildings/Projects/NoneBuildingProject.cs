/*
 * BuildingProjectWrapper tests for this type to decide IsFree, so its slot holds an object even
 * when idle.
 */
namespace Quorvale;

/// <summary>The idle slot: no project runs.</summary>
public class NoneBuildingProject : BuildingProject
{
    public NoneBuildingProject(City city) : base(city, 0, 0f, 0, 0)
    {
    }

    public override BuildingProjectType GetProjectType() => BuildingProjectType.None;

    protected override void NextStepHandling()
    {
    }
}
