/*
 * Displays what is known about the foreign country and keeps it current while the menu is open.
 * Refresh stores the country pair and fills the task panel, the relation rows and the flag lists;
 * the other methods read that pair through Countries, which throws before then. SyncDiplomayTask
 * is the light update, run on a new day and after a task starts or is cancelled, while
 * ReloadFullDiplomacyMenu redraws everything, including the tools' captions. Filling a list only
 * adds flags, so Clear has to run before a list is filled again.
 */
using Quorvale.Core;
using System.Globalization;
using System.Numerics;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Tweening;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// The foreign country's side of the diplomacy menu: the player's running task toward it with its progress bar, the
/// relation levels both ways, and six flag lists of its foreign policy. While enabled the bar advances at every change
/// of day, and a task ending between the two countries reloads the whole menu.
/// </summary>
public sealed class ForeignCountryViewer : Component
{
    [Inject] private DiplomacyDataContainer _diplomacy = null!;
    [Inject] private DiplomacyHandler _diplomacyHandler = null!;
    [Inject] private DiplomacyTasksHandler _tasksHandler = null!;
    [Inject] private CountryRelationSystem _relationSystem = null!;
    [Inject] private CountrySystem _countrySystem = null!;
    [Inject] private UIFactory _uiFactory = null!;
    [Inject] private TweenRunner _tweens = null!;
    [Inject] private IRunningGame _running = null!;

    /// <summary>
    /// Read once, when the first Refresh builds the tween; a later change does not alter a tween
    /// already built.
    /// </summary>
    [SerializeField] private float _diplomaticTaskAnimationDuration = 0.2f;
    [SerializeField] private ForeignCountryParts _parts = null!;

    private readonly Subscriptions _whileEnabled = new();
    private ValueTween<Vector3>? _diplomaticTaskAnimation;
    private bool _isTweenInitialized;
    private Country? _target;
    private Country? _myCountry;

    public float DiplomaticTaskAnimationDuration { get => _diplomaticTaskAnimationDuration; set => _diplomaticTaskAnimationDuration = value; }

    public ForeignCountryParts Parts => _parts;

    public Country? Target => _target;

    public void SetUp(ForeignCountryParts parts) => _parts = parts;

    /// <summary>
    /// Can be called repeatedly, but does not remove the flags of an earlier call.
    /// ReloadFullDiplomacyMenu clears them beforehand, and disabling the component does so between
    /// showings.
    /// </summary>
    public void Refresh(Country country)
    {
        ArgumentNullException.ThrowIfNull(country);
        if (!_isTweenInitialized)
            BuildTween();
        // Hiding the panel before the sync drops the previous country's task at once. A running
        // task then finds the panel inactive and plays its opening from the start, while without a
        // task the panel simply stays hidden.
        _parts.TaskPanel.SetActive(false);
        _target = country;
        _myCountry = PlayerCountryLookup.Find(_countrySystem);
        SyncDiplomayTask();
        RefreshRelations();
        RefreshAllForeignPolicy();
    }

    /// <summary>
    /// Clears before refilling, as the flags would otherwise appear twice. The tools come last, and
    /// their Refresh sets only captions, so the two components do not call each other in a loop.
    /// </summary>
    public void ReloadFullDiplomacyMenu()
    {
        var target = _target ?? throw new InvalidOperationException("The diplomacy menu shows no country.");
        Clear();
        Refresh(target);
        _parts.Tools.Refresh(target);
    }

    /// <summary>Bound to the task panel's cancel control.</summary>
    public void CancelDiplomaticTask()
    {
        var (my, target) = Countries();
        // The cancellation comes first, so that the sync after it reads the relation's new state
        // and can fold the panel away.
        _relationSystem.CancelTask(my, target);
        SyncDiplomayTask();
    }

    /// <summary>
    /// Brings the panel in line with the player's task toward the target. A task opens the panel if
    /// necessary and updates its figures; no task, or no relation entry, closes it. Repeated calls
    /// do not restart an animation.
    /// </summary>
    public void SyncDiplomayTask()
    {
        var (my, target) = Countries();
        var panel = _parts.TaskPanel;
        var task = my.Relations.TryGetValue(target.ID, out var relation) ? relation.CurrentTask : null;
        if (task is not null && task.Type != DiplomaticTaskType.None)
        {
            if (!panel.ActiveSelf)
            {
                panel.SetActive(true);
                // Removes the hiding callback left by an earlier closing; otherwise the rewind on
                // the next line could deactivate the panel that was just shown.
                _diplomaticTaskAnimation!.OnRewind(null);
                _diplomaticTaskAnimation.Rewind();
                _diplomaticTaskAnimation.PlayForward();
            }
            uint days = Constants.Diplomacy.taskDurationsDays[task.Type];
            var game = _running.Game ?? throw new InvalidOperationException("No game is running.");
            var scenario = _running.Scenario ?? throw new InvalidOperationException("No scenario is loaded.");
            // Counts changes of day: with 30 days, 24 steps a day and an end at step 730 (day 30),
            // step 100 lies in day 4 and gives 30 + 4 - 30 = 4.
            uint elapsed = DiplomaticTaskProgress.ElapsedDays(days, game.StepNumber, task.endStep, scenario.StepsInDay);
            // The maximum is set before the value, so the value is placed within the range of this
            // task and not the previous one.
            _parts.Readiness.MaxValue = days;
            _parts.Readiness.Value = elapsed;
            _parts.Max.Text = days.ToString(CultureInfo.InvariantCulture);
            _parts.Current.Text = elapsed.ToString(CultureInfo.InvariantCulture);
        }
        else if (panel.ActiveSelf && !_diplomaticTaskAnimation!.IsPlaying)
        {
            // Jumps to full size first, so the backward play starts from an open panel. The panel
            // is deactivated only when the tween is back at its start, which keeps the folding
            // visible.
            _diplomaticTaskAnimation.Complete();
            _diplomaticTaskAnimation.OnRewind(() => panel.SetActive(false));
            _diplomaticTaskAnimation.PlayBackwards();
        }
    }

    public void RefreshRelations()
    {
        var (my, target) = Countries();
        _parts.MyFlagM2O.Sprite = my.Flag;
        _parts.MyFlagO2M.Sprite = my.Flag;
        _parts.OtherFlagM2O.Sprite = target.Flag;
        _parts.OtherFlagO2M.Sprite = target.Flag;
        _parts.LevelM2O.Text = LevelOf(my, target).ToString(CultureInfo.InvariantCulture);
        _parts.LevelO2M.Text = LevelOf(target, my).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Each predicate is asked about the ids in the target's relations, so a country without an
    /// entry there is not listed.
    /// </summary>
    public void RefreshAllForeignPolicy()
    {
        var (_, target) = Countries();
        var data = _diplomacy.Data;
        var alliance = data.alliances.GetAlliance(target);
        var lists = _parts.Lists;
        RefreshForeignPolicy(lists[ForeignCountryParts.Wars], id => data.wars.TryGetWar(target.ID, id) is not null);
        if (alliance is null)
            lists[ForeignCountryParts.Alliance].Category.SetActive(false);
        else
            RefreshForeignPolicy(lists[ForeignCountryParts.Alliance], alliance.IsMemberOrLeader);
        RefreshForeignPolicy(lists[ForeignCountryParts.NonAggressionPacts], id => data.nonAggressionPacts.IsNonAggressionPact(target.ID, id));
        // The arguments are swapped compared with the pact test: the listed country is the
        // guarantor and the target the one protected.
        RefreshForeignPolicy(lists[ForeignCountryParts.Guarantors], id => data.guarantees.IsGuarantee(id, target.ID));
        // The lookup by id finds its entry because the ids come from the same relations. Both
        // limits are inclusive, so a level equal to the starting point is listed.
        RefreshForeignPolicy(lists[ForeignCountryParts.Favorites], id => target.Relations[id].level >= Constants.Diplomacy.favoritesStartPoint);
        RefreshForeignPolicy(lists[ForeignCountryParts.Hates], id => target.Relations[id].level <= Constants.Diplomacy.hatesStartPoint);
    }

    /// <summary>Adds a flag under the list's parent for every country of the target's relations that passes, the
    /// ones it likes most first; without any the category is hidden. Flags already there stay.</summary>
    public void RefreshForeignPolicy(ForeignPolicyList list, Func<string, bool> predicate)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(predicate);
        var (_, target) = Countries();
        // Every id that passes must be present in the country system, as the lookup there has no
        // fallback. The result is stored in a list so that the count and the loop share one
        // evaluation.
        var countries = target.Relations
            .Where(entry => predicate(entry.Key))
            .OrderByDescending(entry => entry.Value.level)
            .Select(entry => _countrySystem.Countries[entry.Key])
            .ToList();
        if (countries.Count == 0)
        {
            list.Category.SetActive(false);
            return;
        }
        list.Category.SetActive(true);
        foreach (var country in countries)
            _uiFactory.Instantiate(_parts.Flag, list.Parent).Sprite = country.Flag;
    }

    public void Clear()
    {
        foreach (var list in _parts.Lists)
            foreach (var child in list.Parent.Children.ToList())
                child.Destroy();
    }

    /// <summary>
    /// The subscriptions last only while the component is enabled, so a closed menu does not react
    /// to new days or finished tasks.
    /// </summary>
    protected override void OnEnable()
    {
        _whileEnabled.Listen(_diplomacyHandler, h => h.onDailyUpdate += SyncOnNewDay, h => h.onDailyUpdate -= SyncOnNewDay);
        _whileEnabled.Listen(_tasksHandler, h => h.onTaskEnded += OnTaskEnded, h => h.onTaskEnded -= OnTaskEnded);
    }

    protected override void OnDisable()
    {
        _whileEnabled.Release();
        // Leaves the lists empty for the next showing, since Refresh adds flags without removing
        // any.
        Clear();
    }

    protected override void OnDestroy() => _whileEnabled.Release();

    /// <summary>
    /// A new day can arrive before the first Refresh, when Countries would throw, so an incomplete
    /// pair is skipped.
    /// </summary>
    private void SyncOnNewDay()
    {
        if (_target is not null && _myCountry is not null)
            SyncDiplomayTask();
    }

    /// <summary>
    /// Compares relation objects by reference in both directions, so tasks between other countries
    /// are ignored. An ended task can change levels, lists and captions alike, hence the full
    /// reload.
    /// </summary>
    private void OnTaskEnded(Relation relation)
    {
        if (_target is not { } target || _myCountry is not { } my)
            return;
        if ((my.Relations.TryGetValue(target.ID, out var mine) && ReferenceEquals(mine, relation))
            || (target.Relations.TryGetValue(my.ID, out var theirs) && ReferenceEquals(theirs, relation)))
            ReloadFullDiplomacyMenu();
    }

    /// <summary>
    /// Scales the height from 0 to 1 while the width stays 1, so the panel unfolds vertically.
    /// Auto-kill is off because the same tween serves each opening and closing, and it starts
    /// paused until a sync plays it.
    /// </summary>
    private void BuildTween()
    {
        var transform = _parts.TaskPanel.Transform;
        _diplomaticTaskAnimation = _tweens.LocalScale(transform, new Vector3(1f, 0f, 1f), Vector3.One, _diplomaticTaskAnimationDuration);
        _diplomaticTaskAnimation.SetEase(Ease.Linear).SetAutoKill(false).SetLink(GameObject).Pause();
        _isTweenInitialized = true;
    }

    /// <summary>
    /// The target is assigned before the player's country in Refresh, so the check on the latter
    /// covers both.
    /// </summary>
    private (Country My, Country Target) Countries() =>
        (_myCountry ?? throw new InvalidOperationException("The diplomacy menu shows no country."), _target!);

    // A country without an entry for the other has no attitude toward it yet.
    private static int LevelOf(Country from, Country to) => from.Relations.TryGetValue(to.ID, out var relation) ? relation.level : 0;
}
