using System.Numerics;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;
using Quorvale.Inputs;
using Quorvale.UI;

namespace Quorvale.UI;

/// <summary>
/// The marker of a city on the map: its translated name and its owner's flag. A press released where it began is a
/// tap and raises <see cref="onClick"/>; a press that moved is a pan of the map and opens nothing. A hidden marker
/// stays enabled, keeps following the locale and the owner, and lets the pointer pass.
/// </summary>
public class CityVisualizer : Visualizer<City>, IPointerDownHandler, IPointerUpHandler, IMapOverlayElement
{
    /// <summary>Squared screen distance below which press and release count as one point.</summary>
    public const float TapToleranceSquared = 1e-5f * 1e-5f;

    [Inject] private LocalizationChangeHandler _localizationHandler = null!;
    [SerializeField] private TextLabel _name = null!;
    [SerializeField] private Image _flag = null!;
    private CanvasGroup? _canvasGroup;
    private Vector2 _touchStartPosition;
    private City.CityOwner? _owner;

    public event OnValueChange<CityVisualizer>? onClick;

    public City? City { get; private set; }

    public bool IsShown => CanvasGroup.Alpha > 0f;

    public string Name => _name.Text;

    public Engine.Rendering.Texture? Flag => _flag.Sprite;

    private CanvasGroup CanvasGroup =>
        _canvasGroup ?? throw new InvalidOperationException($"The city marker '{GameObject.Name}' has no canvas group.");

    public void SetUp(TextLabel name, Image flag)
    {
        _name = name;
        _flag = flag;
    }

    protected override void Awake() =>
        _canvasGroup = GetComponent<CanvasGroup>()
            ?? throw new InvalidOperationException($"The city marker '{GameObject.Name}' needs a canvas group on its object.");

    protected override void OnEnable() =>
        Listen(_localizationHandler, h => h.LocalizationChanged += OnLocalizationChanged, h => h.LocalizationChanged -= OnLocalizationChanged);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopFollowingOwner();
    }

    public override void Refresh(City city)
    {
        ArgumentNullException.ThrowIfNull(city);
        City = city;
        StopFollowingOwner();
        _owner = city.Owner;
        _owner.CountryChanged += OnOwnerChanged;
        ShowName();
        ShowFlag();
    }

    public void Show()
    {
        var group = CanvasGroup;
        group.Alpha = 1f;
        group.Interactable = true;
        group.BlocksRaycasts = true;
    }

    public void Hide()
    {
        var group = CanvasGroup;
        group.BlocksRaycasts = false;
        group.Interactable = false;
        group.Alpha = 0f;
    }

    public virtual void OnPointerDown(PointerEventData eventData) => _touchStartPosition = eventData.Position;

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (Vector2.DistanceSquared(eventData.Position, _touchStartPosition) < TapToleranceSquared)
            onClick?.Invoke(this);
    }

    private void OnOwnerChanged(Country country) => ShowFlag();

    private void OnLocalizationChanged(Locale locale) => ShowName();

    private void ShowName()
    {
        if (City is { } city)
            _name.Text = city.Name;
    }

    private void ShowFlag()
    {
        if (City is { } city)
            _flag.Sprite = city.Owner.Country.Flag;
    }

    private void StopFollowingOwner()
    {
        if (_owner is not null)
            _owner.CountryChanged -= OnOwnerChanged;
        _owner = null;
    }
}
