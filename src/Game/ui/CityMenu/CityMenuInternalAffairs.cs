/*
 * Presents a city's resistance and claims, and opens an alert about its ideology support. Refresh
 * clears the previous fill through OnDisable, paints the current state and then listens to the
 * button, the resistance and the claim list. Claims added or removed later pass through
 * OnClaimAdded and OnClaimRemoved, which keep _claimVisualizers in step with the flags on screen.
 * SetUp has to run before Refresh.
 */
using Assets.Scripts.Cities;
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Assets.Scripts.UI;

/// <summary>
/// The city's resistance, the flags of the countries that claim it and the button that opens its ideology support.
/// Whether the empty-claims text shows is decided only when the section is filled; claims added or removed while it
/// is shown only add or remove flags.
/// </summary>
public sealed class CityMenuInternalAffairs : Visualizer<City>
{
    public const string IdeologyKey = "city_ideologySupport";

    [Inject] private UIFactory _uiFactory = null!;
    [Inject] private LocalizationService _localization = null!;

    [SerializeField] private GameObject _claimEmptyText = null!;
    [SerializeField] private ClaimVisualizer _claimIcon = null!;
    [SerializeField] private GameObject _claimIconParent = null!;
    [SerializeField] private TextLabel _resistance = null!;
    [SerializeField] private Button _ideologyAlertButton = null!;

    /// <summary>
    /// Holds the flags made by OnClaimAdded, so that OnClaimRemoved and OnDisable can find the
    /// objects they have to destroy.
    /// </summary>
    private readonly List<ClaimVisualizer> _claimVisualizers = [];

    public City? Current { get; private set; }

    public IReadOnlyList<ClaimVisualizer> ClaimVisualizers => _claimVisualizers;

    public void SetUp(GameObject claimEmptyText, ClaimVisualizer claimIcon, GameObject claimIconParent, TextLabel resistance, Button ideologyAlertButton)
    {
        _claimEmptyText = claimEmptyText;
        _claimIcon = claimIcon;
        _claimIconParent = claimIconParent;
        _resistance = resistance;
        _ideologyAlertButton = ideologyAlertButton;
    }

    public override void Refresh(City data)
    {
        ArgumentNullException.ThrowIfNull(data);
        // The override below also destroys the flags of the previous fill; without this call a
        // refill would show the old flags beside the new ones.
        OnDisable();
        Current = data;
        var affairs = data.InternalAffairs;
        if (affairs.Claims.Count > 0)
        {
            _claimEmptyText.SetActive(false);
            // Existing claims use the same handler as later ones, so a flag is created, filled and
            // recorded in one way only.
            foreach (var country in affairs.Claims)
                OnClaimAdded(country);
        }
        else
        {
            _claimEmptyText.SetActive(true);
        }
        OnResistanceChanged(affairs.ResistancePercent.Value);
        Listen(_ideologyAlertButton, b => b.Clicked += OnIdeologyButtonClicked, b => b.Clicked -= OnIdeologyButtonClicked);
        Listen(affairs.ResistancePercent, r => r.ValueChanged += OnResistanceChanged, r => r.ValueChanged -= OnResistanceChanged);
        Listen(affairs.Claims, c => c.onAdded += OnClaimAdded, c => c.onAdded -= OnClaimAdded);
        Listen(affairs.Claims, c => c.onRemoved += OnClaimRemoved, c => c.onRemoved -= OnClaimRemoved);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var icon in _claimVisualizers)
            icon.GameObject.Destroy();
        _claimVisualizers.Clear();
    }

    private void OnResistanceChanged(float value) => _resistance.Text = FormatNumbers.ToPercent(value);

    private void OnClaimAdded(Country country)
    {
        var icon = _uiFactory.Instantiate(_claimIcon, _claimIconParent);
        icon.Refresh(country);
        _claimVisualizers.Add(icon);
    }

    private void OnClaimRemoved(Country country)
    {
        // The flag is found by comparing countries, not by position. A country that has no flag
        // gives -1 and is ignored.
        int index = _claimVisualizers.FindIndex(v => Country.Compare(v.Country, country));
        if (index < 0)
            return;
        _claimVisualizers[index].GameObject.Destroy();
        // The entry has to go along with its object, or OnDisable would later call Destroy on the
        // same flag again.
        _claimVisualizers.RemoveAt(index);
    }

    private void OnIdeologyButtonClicked()
    {
        // Without a filled city or a live GameUIBehaviour the click does nothing.
        if (Current is not { } city || GameUIBehaviour.Instance is not { } ui)
            return;
        // The support is read at the moment of the click; this section does not subscribe to it.
        ui.Alert.Push(city.Name, IdeologyKey, SmartLocalizations.Alerts.CityIdeologySupport(_localization, city.InternalAffairs.IdeologySupport),
            Alignment.TopLeft, null);
    }
}
