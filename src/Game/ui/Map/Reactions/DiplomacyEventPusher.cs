using System.Collections;
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Assets.Scripts.Prototypes.Diplomacy;

/// <summary>
/// Announces the wars the player did not declare: the wars started within one frame (a declaration and the wars of
/// the guarantors and allies it calls in) are gathered and shown in one alert once the frame has been drawn, a line
/// per war in the order they started.
/// </summary>
public sealed class DiplomacyEventPusher : UIElement
{
    public const string AlertKey = "DEBUG_warStarted";
    public const string LineKey = "DEBUG_warStartedText";
    public const string HeaderKey = "alert";

    [Inject] private WarDeclareSystem _warDeclareSystem = null!;
    [Inject] private IRunningGame _running = null!;
    [Inject] private IAlert _alert = null!;
    [Inject] private LocalizationService _localization = null!;

    private readonly List<War> _warOnThisFrame = new();

    /// <summary>The wars gathered for this frame's alert.</summary>
    public IReadOnlyList<War> WarsOnThisFrame => _warOnThisFrame;

    /// <summary>Hands in the services for a pusher made without a container.</summary>
    public void Construct(WarDeclareSystem warDeclareSystem, IRunningGame running, IAlert alert, LocalizationService localization)
    {
        _warDeclareSystem = warDeclareSystem;
        _running = running;
        _alert = alert;
        _localization = localization;
    }

    public void OnWarStartedAlarm(War war)
    {
        if (_running.Game is { } game && string.Equals(war.attackingID, game.PlayerCountryID, StringComparison.Ordinal))
            return;
        if (_warOnThisFrame.Count == 0)
            StartRoutine(ShowWarNextFrame());
        _warOnThisFrame.Add(war);
    }

    protected override void Awake() =>
        ListenUntilDestroyed(_warDeclareSystem, s => s.onWarStarted += OnWarStartedAlarm, s => s.onWarStarted -= OnWarStartedAlarm);

    private IEnumerator ShowWarNextFrame()
    {
        yield return WaitForEndOfFrame.Instance;
        var lines = new string[_warOnThisFrame.Count];
        for (int i = 0; i < lines.Length; i++)
        {
            var war = _warOnThisFrame[i];
            lines[i] = _localization.GetString(Alert.Table, LineKey, war.Attacking.Name, war.Defending.Name);
        }
        _warOnThisFrame.Clear();
        _alert.Push(AlertKey, [string.Join("\n", lines)], HeaderKey, Alignment.Top, null);
    }
}
