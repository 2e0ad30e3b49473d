/*
 * Lets the player pick a fog of war state from a dropdown whose options are rebuilt and translated
 * whenever the subsection is enabled. A choice passes through OnFogOfWarChanged, which drops
 * undefined indexes, refuses changes while Global.Game is set, and otherwise hands over to
 * SetFogOfWarState to store the value.
 */
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;

namespace Quorvale.UI.Settings;

/// <summary>
/// The fog of war, chosen in a dropdown. It can be changed only outside a game: during a loaded or running game the
/// dropdown goes back to the current state and a toast says why.
/// </summary>
public sealed class GameFogOfWarSubsection : SubsectionView<Game>
{
    public const string OptionTable = "MainTexts";
    public const string OptionPrefix = "fogOfWarState_";
    public const string RefusedKey = "settings_cantChangeDuringTheGame";

    [SerializeField] private Dropdown? _fogOfWarDropdown;
    [SerializeField] private Notification? _notification;

    [Inject] private LocalizationService? _localization;

    public void SetUp(Dropdown fogOfWarDropdown, Notification? notification)
    {
        _fogOfWarDropdown = fogOfWarDropdown;
        _notification = notification;
    }

    /// <summary>Answers the choice of option <paramref name="index"/>.</summary>
    public void OnFogOfWarChanged(int index)
    {
        // The option index is cast directly to the enum, so the states have to be numbered 0, 1, 2
        // and so on without gaps. Otherwise an option would select a different state from the one
        // it names.
        if (!Enum.IsDefined((FogOfWarState)index))
        {
            Log.Warning("Invalid FogOfWarState index selected: " + index);
            return;
        }
        if (Global.Game is not null)
        {
            // Restored without notification, since a normal assignment could call this handler
            // again and repeat the toast.
            _fogOfWarDropdown?.SetValueWithoutNotify((int)Config.Game.FOWState.Value);
            _notification?.Notify(RefusedKey);
            return;
        }
        SetFogOfWarState(index);
    }

    private void SetFogOfWarState(int index)
    {
        var state = Config.Game.FOWState;
        // Choosing the state already in force writes nothing to the setting.
        if (index == (int)state.Value)
            return;
        _fogOfWarDropdown?.SetValueWithoutNotify(index);
        state.Value = (FogOfWarState)index;
    }

    protected override void OnEnable()
    {
        if (_fogOfWarDropdown is null)
            return;
        // The old options go first, because enabling again would otherwise append a second set.
        _fogOfWarDropdown.ClearOptions();
        var localization = _localization ?? throw new InvalidOperationException($"The subsection '{GameObject.Name}' has no localization service.");
        var options = new List<string>();
        foreach (var state in Enum.GetValues<FogOfWarState>())
            options.Add(localization.GetString(OptionTable, OptionPrefix + state));
        _fogOfWarDropdown.AddOptions(options);
        Listen(_fogOfWarDropdown, f => f.ValueChanged += OnFogOfWarChanged, f => f.ValueChanged -= OnFogOfWarChanged);
        // Selects the stored state only once the options exist, and silently, so that showing the
        // screen does not count as a choice.
        _fogOfWarDropdown.SetValueWithoutNotify((int)Config.Game.FOWState.Value);
    }

    protected override void OnDisable()
    {
        // Closes a refusal toast that is still open, so it does not outlast the subsection.
        _notification?.Close();
        base.OnDisable();
    }
}
