using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;
using Quorvale.Map.Lines;
using Quorvale.Themes;
using Quorvale.UI.Settings;

namespace Quorvale.UI;

/// <summary>
/// The card of one division in a division list: its name, icon, health and organisation, an info button for its
/// statistics, and the selection the list's actions work on, shown in the theme's selection colours. The route of
/// a moving division is drawn on the map while its card is selected.
/// </summary>
public class DivisionCard : Visualizer<Division>
{
    public const string StatsKey = "divisionStats";

    [SerializeField] private TextLabel _name = null!;
    [SerializeField] private Image _icon = null!;
    [SerializeField] private HealthBar _health = null!;
    [SerializeField] private HealthBar _organization = null!;
    [SerializeField] private Button _showInfoButton = null!;
    [SerializeField] private Graphic _cardImage = null!;

    [Inject] private SettingsConfig _settings = null!;
    [Inject] private ThemeConfig _theme = null!;
    [Inject] private DivisionsHandler _handler = null!;
    [Inject] private LineDrawer _lineDrawer = null!;
    [Inject] private GameUIBehaviour _gameUIBehaviour = null!;
    [Inject] private LocalizationService _localization = null!;

    private bool _isSelected;

    public Division? Division { get; private set; }

    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            _isSelected = value;
            if (_theme.Selections[_settings.Theme.SelectionType.Value] is { } selection)
                _cardImage.Color = selection.GetColor(value);
            if (Division is { Transform.IsMoving: true } division && _lineDrawer.Lines.ContainsKey(division.UID))
                _lineDrawer.ChangeLineActiveStatus(division, value);
        }
    }

    public HealthBar Health => _health;

    public HealthBar Organization => _organization;

    public TextLabel Name => _name;

    public void SetUp(TextLabel name, Image icon, HealthBar health, HealthBar organization, Button showInfoButton, Graphic cardImage)
    {
        _name = name;
        _icon = icon;
        _health = health;
        _organization = organization;
        _showInfoButton = showInfoButton;
        _cardImage = cardImage;
    }

    public override void Refresh(Division data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Division = data;
        _name.Text = data.Name;
        _icon.Sprite = data.Template.Icon;
        SyncVariableValues();
        if (data.Transform.IsMoving)
            ReDrawLine();
    }

    public void ChangeSelectionStatus() => IsSelected = !IsSelected;

    public void SyncVariableValues()
    {
        if (Division is not { } division)
            return;
        _health.Value = division.Health.HealthPercent;
        _organization.Value = division.Health.OrganizationPercent;
    }

    public void ReDrawLine()
    {
        if (Division is { Transform.Path: { } path } division)
            _lineDrawer.DrawProvinceLine(division, path);
    }

    public void ShowInfo()
    {
        if (Division is not { } division)
            return;
        _gameUIBehaviour.Alert.Push(division.Name, StatsKey, SmartLocalizations.Alerts.DivisionStats(_localization, division),
            Alignment.TopLeft, null);
    }

    /// <summary>Destroys the whole card, not only this component. It is switched off at once: destruction waits for the
    /// end of the frame, and a list shown again before then must not wake it to take its division's route with it.</summary>
    public new void Destroy()
    {
        GameObject.SetActive(false);
        GameObject.Destroy();
    }

    protected override void Awake()
    {
        if (GetComponent<Button>() is { } own)
            ListenUntilDestroyed(own, b => b.Clicked += ChangeSelectionStatus, b => b.Clicked -= ChangeSelectionStatus);
    }

    protected override void OnEnable()
    {
        Listen(_handler, h => h.onSteplyUpdated += SyncVariableValues, h => h.onSteplyUpdated -= SyncVariableValues);
        Listen(_showInfoButton, b => b.Clicked += ShowInfo, b => b.Clicked -= ShowInfo);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Division is { Transform.IsMoving: true } division)
            _lineDrawer.DestroyProvinceLine(division);
    }
}
