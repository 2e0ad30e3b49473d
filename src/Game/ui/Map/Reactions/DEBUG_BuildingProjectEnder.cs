using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.UI;

namespace Assets.Scripts.Prototypes;

/// <summary>
/// Shows a toast when a building project of one of the player's cities finishes or is cancelled. It follows the
/// player's cities as they change hands: a lost city falls silent, a taken one speaks, a project already running in
/// it included. It takes the player's country when it wakes, so it stands on an object that wakes after Play.
/// </summary>
public sealed class DEBUG_BuildingProjectEnder : UIElement
{
    public const string FinishedKey = "DEBUG_projectFinished";
    public const string CanceledKey = "DEBUG_projectCanceled";

    [Inject] private CountrySystem _countrySystem = null!;
    [Inject] private GameUIBehaviour _ui = null!;
    [Inject] private IRunningGame _running = null!;

    private readonly HashSet<City> _followedCities = new();
    private readonly HashSet<BuildingProject> _followedProjects = new();
    private Country? _playerCountry;

    /// <summary>The cities whose projects are followed.</summary>
    public IReadOnlyCollection<City> FollowedCities => _followedCities;

    public void OnCityAdded(City city)
    {
        if (!_followedCities.Add(city))
            return;
        city.BuildingProject.Started += OnBuildingProjectAdded;
        if (!city.BuildingProject.IsFree)
            OnBuildingProjectAdded(city.BuildingProject.Project);
    }

    public void OnCityRemoved(City city)
    {
        if (!_followedCities.Remove(city))
            return;
        if (!city.BuildingProject.IsFree)
            OnBuildingProjectRemoved(city.BuildingProject.Project);
        city.BuildingProject.Started -= OnBuildingProjectAdded;
    }

    public void OnBuildingProjectAdded(BuildingProject project)
    {
        if (!_followedProjects.Add(project))
            return;
        project.Finished += OnBuildingProjectFinished;
        project.Canceled += OnBuildingProjectCanceled;
    }

    public void OnBuildingProjectRemoved(BuildingProject project)
    {
        if (!_followedProjects.Remove(project))
            return;
        project.Finished -= OnBuildingProjectFinished;
        project.Canceled -= OnBuildingProjectCanceled;
    }

    public void OnBuildingProjectFinished(BuildingProject project)
    {
        OnBuildingProjectRemoved(project);
        _ui.Notification.Notify(FinishedKey, [project.City.Name]);
    }

    public void OnBuildingProjectCanceled(BuildingProject project)
    {
        OnBuildingProjectRemoved(project);
        _ui.Notification.Notify(CanceledKey, [project.City.Name]);
    }

    protected override void Awake()
    {
        var game = _running.Game ?? throw new InvalidOperationException("The project toasts wake before the game has started.");
        // A game whose player leads no country of the world (every country a bot) has no projects to toast.
        _playerCountry = _countrySystem.Countries.GetValueOrDefault(game.PlayerCountryID);
    }

    protected override void OnEnable()
    {
        if (_playerCountry is not { } country)
            return;
        country.Cities.onAdded += OnCityAdded;
        country.Cities.onRemoved += OnCityRemoved;
        foreach (var city in country.Cities)
            OnCityAdded(city);
    }

    protected override void OnDisable()
    {
        if (_playerCountry is { } country)
        {
            foreach (var city in _followedCities.ToArray())
                OnCityRemoved(city);
            country.Cities.onRemoved -= OnCityRemoved;
            country.Cities.onAdded -= OnCityAdded;
        }
        base.OnDisable();
    }
}
