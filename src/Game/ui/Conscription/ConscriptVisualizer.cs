using System.Numerics;
using Assets.Scripts.Conscipts;
using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tweening;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// The card of one conscript in training: the template's icon and name (with its city where the list mixes cities)
/// and a readiness bar that fills day by day. The card slides in from the left when it is shown and slides out and
/// destroys itself when its conscript leaves the city, as a new division or cancelled from the card.
/// </summary>
public sealed class ConscriptVisualizer : Visualizer<Conscript>
{
    public const float MaxReadiness = 100f;

    [SerializeField] private RectTransform _root = null!;
    [SerializeField] private Image _icon = null!;
    [SerializeField] private TextLabel _name = null!;
    [SerializeField] private Slider _readiness = null!;
    [SerializeField] private Graphic _fill = null!;
    [SerializeField] private Button _cancelButton = null!;
    [SerializeField] private Color _active = ScreenStyle.Accent;
    [SerializeField] private Color _inactive = ScreenStyle.MutedText;
    [SerializeField] private float _animationDuration = 0.1f;
    [SerializeField] private float _startX = -470f;

    [Inject] private ConscriptSystem _conscriptSystem = null!;
    [Inject] private TemplateSystem _templates = null!;
    [Inject] private CitySystem _cities = null!;
    [Inject] private ConscriptsHandler _conscriptsHandler = null!;
    [Inject] private TweenRunner _tweens = null!;

    private readonly Subscriptions _followed = new();
    private ValueTween<Vector3>? _moveTween;
    private bool _isTweensInitialized;
    private Vector2 _startPosition;
    private Vector2 _endPosition;
    private DivisionTemplate? _template;

    /// <summary>Raised once, when the card is destroyed.</summary>
    public event Handle? OnConscriptDeleted;

    public Conscript? Conscript { get; private set; }

    public RectTransform Root => _root;

    /// <summary>The slide, made at the first refresh.</summary>
    public Tween? MoveTween => _moveTween;

    public Vector2 StartPosition => _startPosition;

    public Vector2 EndPosition => _endPosition;

    public float AnimationDuration => _animationDuration;

    public Color ActiveColor => _active;

    public Color InactiveColor => _inactive;

    public void SetUp(RectTransform root, Image icon, TextLabel name, Slider readiness, Graphic fill, Button cancelButton)
    {
        _root = root;
        _icon = icon;
        _name = name;
        _readiness = readiness;
        _fill = fill;
        _cancelButton = cancelButton;
    }

    public void SetColors(Color active, Color inactive)
    {
        _active = active;
        _inactive = inactive;
    }

    public override void Refresh(Conscript data)
    {
        ArgumentNullException.ThrowIfNull(data);
        // A card refreshed again leaves the conscript it showed.
        _followed.Release();
        _template = _templates.divisions[data.templateID];
        InitializeTween();
        _icon.Sprite = _template.Icon;
        _name.Text = _template.Name;
        _readiness.MaxValue = MaxReadiness;
        _readiness.SetValueWithoutNotify(data.readiness);
        _fill.Color = _active;
        _followed.Listen(_conscriptsHandler, h => h.onVisibleReadinessChange += ChangeReadiness,
            h => h.onVisibleReadinessChange -= ChangeReadiness);
        Conscript = data;
        _followed.Listen(data, c => c.onDeleted += OnDeleted, c => c.onDeleted -= OnDeleted);
        var tween = _moveTween!;
        tween.OnRewind(null);
        tween.Rewind();
        tween.PlayForward();
    }

    /// <summary>The template's name, three blanks and the conscript's city in parentheses.</summary>
    public void ShowOriginCityName()
    {
        if (Conscript is not { } conscript || _template is null)
            return;
        _name.Text = _template.Name + "   (" + _cities.Cities[conscript.cityID].Name + ")";
    }

    public void HideOriginCityName()
    {
        if (_template is not null)
            _name.Text = _template.Name;
    }

    /// <summary>Cancels the conscript, unless the card is sliding.</summary>
    public void Delete()
    {
        if (Conscript is not { } conscript || _moveTween is null || _moveTween.IsPlaying)
            return;
        _conscriptSystem.Cancel(conscript);
    }

    public void ChangeReadiness()
    {
        // A conscript at full readiness is about to leave; the bar keeps what it shows.
        if (Conscript is { } conscript && conscript.readiness < MaxReadiness)
            _readiness.SetValueWithoutNotify(conscript.readiness);
    }

    protected override void Awake() =>
        ListenUntilDestroyed(_cancelButton, b => b.Clicked += Delete, b => b.Clicked -= Delete);

    protected override void OnDestroy()
    {
        if (_moveTween is { IsActive: true })
            _moveTween.Kill();
        OnConscriptDeleted?.Invoke();
        _followed.Release();
        base.OnDestroy();
    }

    private void InitializeTween()
    {
        if (_isTweensInitialized)
            return;
        var local = _root.Transform.LocalPosition;
        _endPosition = new Vector2(local.X, local.Y);
        _startPosition = new Vector2(_startX, 0f);
        _moveTween = _tweens.LocalMove(_root.Transform, new Vector3(_startPosition, 0f), new Vector3(_endPosition, 0f), _animationDuration);
        _moveTween.SetEase(Ease.OutCubic).SetUpdate(true).SetAutoKill(false).SetLink(GameObject).Pause();
        _isTweensInitialized = true;
    }

    private void OnDeleted()
    {
        var tween = _moveTween!;
        tween.Complete();
        tween.OnRewind(GameObject.Destroy);
        tween.PlayBackwards();
    }
}
