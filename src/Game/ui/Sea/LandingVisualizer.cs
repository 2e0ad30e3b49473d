using Assets.Scripts.BattleSystems;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// One running landing of a country: how many divisions sail, the enemies at the destination, how far the voyage
/// has come when the row was made, and a button that brings the divisions back ashore.
/// </summary>
public sealed class LandingVisualizer : Visualizer<Landing>
{
    public const string MainInfoKey = "landingVisualizer_landing";
    public const string OriginPortUnavailableKey = "landing_originPortUnavailable";

    [SerializeField] private Button _cancelButton = null!;
    [SerializeField] private Slider _progress = null!;
    [SerializeField] private TextLabel _mainInfo = null!;
    [SerializeField] private TextLabel _countriesList = null!;

    [Inject] private LandingEnder _landingEnder = null!;
    [Inject] private AudioSystem? _audioSystem;
    [Inject] private CountrySystem _countries = null!;
    [Inject] private DiplomacyDataContainer _diplomacy = null!;
    [Inject] private IProvinceLookup _provinces = null!;
    [Inject] private LocalizationService _localization = null!;
    [Inject] private GameUIBehaviour _hub = null!;

    private bool _listening;

    public Landing? Landing { get; private set; }

    /// <summary>The country whose landings list holds the landing.</summary>
    public Country? Owner { get; private set; }

    public Button CancelButton => _cancelButton;

    public Slider Progress => _progress;

    public TextLabel MainInfo => _mainInfo;

    public TextLabel CountriesList => _countriesList;

    public void SetUp(Button cancelButton, Slider progress, TextLabel mainInfo, TextLabel countriesList)
    {
        _cancelButton = cancelButton;
        _progress = progress;
        _mainInfo = mainInfo;
        _countriesList = countriesList;
    }

    /// <summary>Shows a landing of the player's country.</summary>
    public override void Refresh(Landing data) => Refresh(data, PlayerCountryLookup.Find(_countries));

    public void Refresh(Landing landing, Country owner)
    {
        ArgumentNullException.ThrowIfNull(landing);
        ArgumentNullException.ThrowIfNull(owner);
        Landing = landing;
        Owner = owner;
        RefreshInfo(landing);
    }

    public void Cancel()
    {
        if (Landing is not { } landing || Owner is not { } owner)
            return;
        // A landing that has arrived, joined a sea battle or been called back is no longer the country's to cancel:
        // its divisions are ashore or at battle, and pulling them to port would undo that.
        if (!owner.landings.Contains(landing))
        {
            GameObject.Destroy();
            return;
        }
        if (!_landingEnder.TryCancel(landing))
        {
            _hub.Notification.Notify(OriginPortUnavailableKey);
            return;
        }
        _audioSystem?.PlaySound(ClickSound.ID);
        GameObject.Destroy();
    }

    private void RefreshInfo(Landing landing)
    {
        _mainInfo.Text = _localization.GetString(SidePanelTemplate.TitleTable, MainInfoKey,
            SmartLocalizations.MainTexts.LandingVisualizer_Landing(landing).ToArray());
        var player = PlayerCountryLookup.Find(_countries);
        _countriesList.Text = LandingEnemies.List(landing, player, _provinces, _diplomacy.Data);
        _progress.Interactable = false;
        _progress.MinValue = 0f;
        _progress.MaxValue = (float)((long)landing.endStep - landing.startStep);
        _progress.SetValueWithoutNotify((float)((long)Global.Game!.StepNumber - landing.startStep));
    }

    protected override void OnEnable()
    {
        if (_listening)
            return;
        _cancelButton.Clicked += Cancel;
        _listening = true;
    }

    protected override void OnDisable()
    {
        if (!_listening)
            return;
        _cancelButton.Clicked -= Cancel;
        _listening = false;
    }
}
