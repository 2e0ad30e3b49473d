using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// Advances every running building project on each day change: a project invests while the step lies before its
/// end step and finishes at the first day change at or after it.
/// </summary>
public sealed class BuildingProjectHandler : Component, IDailyHandler
{
    private CitySystem? _cities;
    private IGameStep? _gameStep;

    [Inject]
    public void Construct(CitySystem cities, IGameStep gameStep)
    {
        _cities = cities;
        _gameStep = gameStep;
    }

    public void DailyUpdate()
    {
        CitySystem cities = _cities ?? throw new InvalidOperationException("The project handler has no city registry");
        if (!(_gameStep ?? throw new InvalidOperationException("The project handler has no game step")).TryGetStep(out uint step))
            throw new InvalidOperationException("No game is running");
        foreach (City city in cities.Cities.Values)
        {
            BuildingProjectWrapper slot = city.BuildingProject;
            if (slot.IsFree)
                continue;
            BuildingProject project = slot.Project;
            if (step < project.EndStep)
                project.MoveNextStep();
            else
                project.Finish();
        }
    }
}
