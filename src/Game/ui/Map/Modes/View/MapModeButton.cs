using System.Numerics;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Tweening;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Map.Modes.View;

/// <summary>
/// A button of the map-mode group: the selected one stands raised. A click selects it (it grows, overshooting a
/// little) and lowers the one selected before; clicking the selected one again changes nothing. The animations run
/// in real time, so they play while the game is paused.
/// </summary>
public sealed class MapModeButton : UIElement
{
    [SerializeField] private MapModeButtonsContent _content = null!;
    [SerializeField] private Button _button = null!;
    [SerializeField] private float _sizeRaiseRate = 1.125f;
    [SerializeField] private float _openingAnimationDuration = 0.5f;
    [SerializeField] private float _closingAnimationDuration = 0.5f;
    [SerializeField] private bool _isActive;

    [Inject] private TweenRunner _tweens = null!;

    private Vector3 _originalSize;
    private ValueTween<Vector3>? _opening;
    private ValueTween<Vector3>? _closing;

    public bool IsActive => _isActive;

    public Button Button => _button;

    public float SizeRaiseRate => _sizeRaiseRate;

    public Vector3 OriginalSize => _originalSize;

    public void SetUp(MapModeButtonsContent content, Button button, bool isActive = false)
    {
        _content = content;
        _button = button;
        _isActive = isActive;
    }

    /// <summary>Tells the group that this button was clicked.</summary>
    public void OnClicked() => _content.Publish(this);

    public void OnClickRegistered(MapModeButton clicked)
    {
        if (!ReferenceEquals(clicked, this))
        {
            if (_isActive)
            {
                _opening?.Pause();
                _closing?.Restart();
                _isActive = false;
            }
            return;
        }
        if (!_isActive)
        {
            _closing?.Pause();
            _opening?.Restart();
        }
        _isActive = true;
    }

    protected override void Awake()
    {
        _originalSize = Transform.LocalScale;
        var raised = _originalSize * _sizeRaiseRate;
        _opening = Prepared(_tweens.LocalScale(Transform, _originalSize, raised, _openingAnimationDuration), Ease.OutBack);
        _closing = Prepared(_tweens.LocalScale(Transform, raised, _originalSize, _closingAnimationDuration), Ease.InBack);
        // A new tween puts its start value in place: the button takes its own scale after both are made.
        Transform.LocalScale = _isActive ? raised : _originalSize;
    }

    protected override void OnEnable()
    {
        Listen(_content, c => c.Clicked += OnClickRegistered, c => c.Clicked -= OnClickRegistered);
        Listen(_button, b => b.Clicked += OnClicked, b => b.Clicked -= OnClicked);
    }

    private ValueTween<Vector3> Prepared(ValueTween<Vector3> tween, Ease ease)
    {
        tween.SetEase(ease).SetUpdate(unscaledTime: true).SetAutoKill(false).SetLink(GameObject).Pause();
        return tween;
    }
}
