using Quorvale.AI.Base;
using Quorvale.Engine.Composition;

namespace Quorvale.AI;

/// <summary>
/// Keeps one <see cref="MainDivisionController"/> per bot, made when the opponents wake, in the order of the bots,
/// and started only once every bot has one. It has no turn of its own: each controller follows the step, the day,
/// conscriptions, diplomacy and occupations itself. Its bots' conflicts are what the other ministries ask about.
/// </summary>
public sealed class DivisionControlMinistry : Ministry, IBotConflicts
{
    [Inject] private CompositionContext _diContainer = null!;

    private readonly Dictionary<Country, MainDivisionController> _controllers = [];

    public IReadOnlyDictionary<Country, MainDivisionController> Controllers => _controllers;

    public bool HasConflicts(Country bot) => _controllers.TryGetValue(bot, out MainDivisionController? controller) && controller.Conflicts.Count > 0;

    public override void OnBotAdded(Country country)
    {
        try
        {
            if (_controllers.ContainsKey(country))
                throw new InvalidOperationException("The division control already has a controller for " + country.ID + ".");
            MainDivisionController controller = InstantiateCountryController(country);
            controller.Initialize();
            _controllers.Add(country, controller);
        }
        catch (Exception exception) when (ControllerFault.IsRecoverable(exception))
        {
            ControllerFault.Report(exception, this, country, nameof(OnBotAdded));
        }
    }

    public override void OnBotRemoved(Country country)
    {
        try
        {
            MainDivisionController controller = _controllers[country];
            _controllers.Remove(country);
            controller.Finish();
        }
        catch (Exception exception) when (ControllerFault.IsRecoverable(exception))
        {
            ControllerFault.Report(exception, this, country, nameof(OnBotRemoved));
        }
    }

    /// <summary>A controller per bot, then each started in turn, so every bot's front knows the whole map of
    /// controllers. A bot whose start fails is logged and the others start.</summary>
    public override void Initialize()
    {
        foreach (Country bot in Bots)
            _controllers.Add(bot, InstantiateCountryController(bot));
        foreach ((Country bot, MainDivisionController controller) in _controllers)
        {
            try
            {
                controller.Initialize();
            }
            catch (Exception exception) when (ControllerFault.IsRecoverable(exception))
            {
                ControllerFault.Report(exception, this, bot, nameof(Initialize));
            }
        }
    }

    /// <summary>A new controller of the country with its services filled by the scene's container.</summary>
    public MainDivisionController InstantiateCountryController(Country country)
    {
        var controller = new MainDivisionController(country);
        _diContainer.Inject(controller);
        return controller;
    }

    // The controllers listen to services of the scene; they stop with the opponents' object.
    protected override void OnDestroy()
    {
        foreach ((Country bot, MainDivisionController controller) in _controllers.ToArray())
        {
            try
            {
                controller.Finish();
            }
            catch (Exception exception) when (ControllerFault.IsRecoverable(exception))
            {
                ControllerFault.Report(exception, this, bot, nameof(OnDestroy));
            }
        }
        _controllers.Clear();
        base.OnDestroy();
    }
}
