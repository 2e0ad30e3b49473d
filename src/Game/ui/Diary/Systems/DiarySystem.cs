/*
 * Moves the stored statuses of the action tips in two steps: None to Viewed when the diary window
 * opens, then Viewed to the final status when the matching game event arrives. OnEnable runs
 * StartDiary once before it subscribes, so the entries exist when a handler looks them up, and
 * OnDisable drops the subscriptions. Entries sit in the shared DiaryModel but progress sits in
 * DiaryContainer, so replacing the entries keeps the progress.
 */
using Assets.Scripts.Conscipts;
using Quorvale;
using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.UI;
using R3;
using Tips.Diary.Base;
using Tips.Diary.Entries;
using Tips.Diary.Enums;
using Tips.Diary.Model;

namespace Tips.Diary.Systems;

/// <summary>
/// Follows the player through the diary's tips. It lives on the game layout, so it is enabled only after Play and off
/// while the pause menu shows. The first time it is enabled in a scene it makes the entries, counts a national rate
/// already at the highest option as changed and opens the introduction hint once per game. While enabled, an opening
/// of the diary window marks the reached tips the player must act on as seen, and only a seen tip is completed by the
/// player's action.
/// </summary>
public sealed class DiarySystem : Component
{
    [Inject] private ConscriptSystem _conscriptSystem = null!;
    [Inject] private DiaryContainer _diaryContainer = null!;
    [Inject] private CountrySystem _countrySystem = null!;
    [Inject] private OverlayOpener _overlayOpener = null!;
    [Inject] private DiaryModel _model = null!;
    [Inject] private IArmyOrderEvents _armyControllerMenu = null!;
    [Inject] private ILandingButtonEvents _provinceMenu = null!;

    [SerializeField] private Window? _diaryWindow;
    [SerializeField] private Overlay? _diaryIntroHintView;
    [SerializeField] private ILayout? _depotMenu;

    private Subscriptions? _disposables;
    private Overlay? _diaryIntroHintInstance;
    private bool _started;

    public void SetUp(Window? diaryWindow, Overlay? diaryIntroHintView, ILayout? depotMenu)
    {
        _diaryWindow = diaryWindow;
        _diaryIntroHintView = diaryIntroHintView;
        _depotMenu = depotMenu;
    }

    /// <summary>The introduction hint while it is open.</summary>
    public Overlay? IntroHint => _diaryIntroHintInstance;

    public IReadOnlyList<IDiaryEntry> Entries => _model.Entries;

    protected override void OnEnable()
    {
        if (!_started)
        {
            // Set before the call, so StartDiary is entered at most once per component; later
            // enablings only subscribe again.
            _started = true;
            StartDiary();
        }
        // A new bag at each enabling: the last one was ended when the system was switched off.
        var subscriptions = _disposables = new Subscriptions();
        subscriptions.Listen(_diaryWindow, w => w.Opened += DiaryWindowOnOpened, w => w.Opened -= DiaryWindowOnOpened);
        subscriptions.Listen(_depotMenu, m => m.OnShow += DepotMenuOnShow, m => m.OnShow -= DepotMenuOnShow);
        subscriptions.Listen(_armyControllerMenu, m => m.OnOrderButtonClicked += OnArmyOrderButtonClicked,
            m => m.OnOrderButtonClicked -= OnArmyOrderButtonClicked);
        subscriptions.Listen(_provinceMenu, m => m.OnLandingButtonClicked += OnLandingButtonClicked,
            m => m.OnLandingButtonClicked -= OnLandingButtonClicked);
        // Bound to the rate of the country played at this enabling, whereas OnConscript looks the
        // player up at each event.
        subscriptions.Listen(Player().InternalAffairs.ConscriptionRate, r => r.ValueChanged += ConscriptionRateChanged,
            r => r.ValueChanged -= ConscriptionRateChanged);
        subscriptions.Own(_conscriptSystem.OnConscript.Subscribe(OnConscript));
    }

    protected override void OnDisable()
    {
        // Releasing here keeps events from reaching a disabled system and prevents double handling
        // after the next enabling.
        _disposables?.Release();
        _disposables = null;
    }

    public void DiaryWindowOnOpened()
    {
        // Opening the diary makes the hint pointless. The field is cleared first so that IntroHint
        // is already null while the hint closes, and a hint already destroyed is not closed again.
        if (_diaryIntroHintInstance is { } hint)
        {
            _diaryIntroHintInstance = null;
            if (!hint.IsDestroyed)
                hint.Close();
        }
        // The status test comes first, so a tip already seen or completed is never set back to
        // Viewed. Viewed does not complete a tip, so one opening cannot carry the chain past it:
        // after the depot tip is completed, the rate tip needs another opening to be marked.
        if (_diaryContainer.DepotProductionCheckStatus == DepotProductionCheckStatus.None && IsReached(DiaryEntryType.DepotProductionCheck))
            _diaryContainer.DepotProductionCheckStatus = DepotProductionCheckStatus.Viewed;
        if (_diaryContainer.ConscriptionRateChangeStatus == ConscriptionRateChangeStatus.None && IsReached(DiaryEntryType.ConscriptionRateChange))
            _diaryContainer.ConscriptionRateChangeStatus = ConscriptionRateChangeStatus.Viewed;
        if (_diaryContainer.DivisionConscriptionStatus == DivisionConscriptionStatus.None && IsReached(DiaryEntryType.DivisionConscription))
            _diaryContainer.DivisionConscriptionStatus = DivisionConscriptionStatus.Viewed;
        if (_diaryContainer.ArmyOrdersStatus == ArmyOrdersStatus.None && IsReached(DiaryEntryType.ArmyOrders))
            _diaryContainer.ArmyOrdersStatus = ArmyOrdersStatus.Viewed;
        if (_diaryContainer.LandingsStatus == LandingsStatus.None && IsReached(DiaryEntryType.Landings))
            _diaryContainer.LandingsStatus = LandingsStatus.Viewed;
    }

    public void DepotMenuOnShow()
    {
        // A depot opened while the status is still None is ignored, and the player has to open it
        // again after seeing the tip.
        if (_diaryContainer.DepotProductionCheckStatus == DepotProductionCheckStatus.Viewed)
            _diaryContainer.DepotProductionCheckStatus = DepotProductionCheckStatus.Completed;
    }

    public void ConscriptionRateChanged(decimal newRate)
    {
        // The new value is not examined, so lowering the rate completes the tip as well as raising
        // it.
        if (_diaryContainer.ConscriptionRateChangeStatus == ConscriptionRateChangeStatus.Viewed)
            _diaryContainer.ConscriptionRateChangeStatus = ConscriptionRateChangeStatus.Changed;
    }

    public void OnArmyOrderButtonClicked(ArmyOrder order)
    {
        if (_diaryContainer.ArmyOrdersStatus == ArmyOrdersStatus.Viewed)
            _diaryContainer.ArmyOrdersStatus = ArmyOrdersStatus.Completed;
    }

    public void OnLandingButtonClicked(Province province)
    {
        if (_diaryContainer.LandingsStatus == LandingsStatus.Viewed)
            _diaryContainer.LandingsStatus = LandingsStatus.Completed;
    }

    private void OnConscript((City city, DivisionTemplate template) conscript)
    {
        // Conscription events of other countries arrive here too; only the player's own cities
        // count.
        if (!Player().Cities.Contains(conscript.city))
            return;
        if (_diaryContainer.DivisionConscriptionStatus == DivisionConscriptionStatus.Viewed)
            _diaryContainer.DivisionConscriptionStatus = DivisionConscriptionStatus.Completed;
    }

    private void StartDiary()
    {
        var player = Player();
        // The entries are made once, for the player's country of this moment.
        _model.Entries.Clear();
        _model.Entries.AddRange(DiaryEntries.Create(_diaryContainer, player));
        // This skips the Viewed step, since a player at the top option has nothing left to raise.
        // The division tip then counts as reached at once, because the rate entry's IsCompleted
        // looks only at this status.
        if (player.InternalAffairs.ConscriptionRate.Value >= Constants.Conscription.avaliablePercents[^1])
            _diaryContainer.ConscriptionRateChangeStatus = ConscriptionRateChangeStatus.Changed;
        // The once-only mark is in the container, not in this component, and is set only if a hint
        // was really opened; without a template it stays None.
        if (_diaryContainer.DiaryIntroHintStatus == DiaryIntroHintStatus.None && _diaryIntroHintView is { } template)
        {
            _diaryIntroHintInstance = _overlayOpener.Open(template);
            _diaryContainer.DiaryIntroHintStatus = DiaryIntroHintStatus.Opened;
        }
    }

    /// <summary>
    /// First throws if the type is missing, so this may be called only after the model has been
    /// filled.
    /// </summary>
    private bool IsReached(DiaryEntryType type) => _model.Entries.First(e => e.Type == type).IsReached();

    /// <summary>
    /// Resolved anew at each call, so it follows the current game; with no game or an unknown
    /// country ID it throws instead of returning null.
    /// </summary>
    private Country Player()
    {
        var game = Global.Game ?? throw new InvalidOperationException("The diary started before a game was played.");
        return _countrySystem.Countries.TryGetValue(game.PlayerCountryID, out var country)
            ? country
            : throw new InvalidOperationException($"The player's country '{game.PlayerCountryID}' is not in the registry.");
    }
}
