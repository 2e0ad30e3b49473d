using System.Numerics;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Tweening;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// A pop-up made from a template for one use: it scales up when initialised, can be dragged by its header while
/// <see cref="IsMovable"/>, and on <see cref="Close"/> shrinks to nothing and is destroyed. Closing during the opening
/// shrinks it from where the opening stood; closing again while it shrinks does nothing.
/// </summary>
public class Overlay : UIElement
{
    [SerializeField] private bool _isMovable = true;
    [SerializeField] private float _openingAnimationDuration = 0.5f;
    [SerializeField] private float _closingAnimationDuration = 0.5f;
    [SerializeField] private OverlayHeader _header = null!;
    [SerializeField] private Button? _closeButton;

    [Inject] private TweenRunner? _tweens;

    private ValueTween<Vector3>? _opening;
    private ValueTween<Vector3>? _closing;

    public bool IsMovable { get => _isMovable; set => _isMovable = value; }

    public float OpeningAnimationDuration { get => _openingAnimationDuration; set => _openingAnimationDuration = value; }

    public float ClosingAnimationDuration { get => _closingAnimationDuration; set => _closingAnimationDuration = value; }

    public bool IsClosing => _closing is not null;

    /// <summary>The drag handle and the button that closes the overlay; set while the template is built.</summary>
    public void SetUp(OverlayHeader header, Button? closeButton)
    {
        _header = header;
        _closeButton = closeButton;
    }

    public void Initialize(RectTransform canvasRect, CanvasScaler canvasScaler)
    {
        _header.Initialize(canvasRect, canvasScaler);
        OnInitialized();
        var end = Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
        _opening = Tweens.LocalScale(Transform, Vector3.Zero, end, _openingAnimationDuration);
        _opening.SetEase(Ease.OutBack).SetUpdate(true).SetLink(GameObject);
    }

    public virtual void Close()
    {
        if (_closing is not null)
            return;
        // Stopped where it stands, not completed.
        _opening?.Kill();
        _closing = Tweens.LocalScale(Transform, Vector3.Zero, _closingAnimationDuration);
        _closing.SetEase(Ease.InBack).SetUpdate(true).SetLink(GameObject).OnComplete(Finish);
    }

    protected virtual void OnInitialized()
    {
    }

    protected virtual void OnClosed()
    {
    }

    protected override void OnEnable()
    {
        Listen(_closeButton, c => c.Clicked += Close, c => c.Clicked -= Close);
    }

    private TweenRunner Tweens => _tweens ?? throw new InvalidOperationException($"The overlay '{GameObject.Name}' has no tween runner.");

    private void Finish()
    {
        OnClosed();
        GameObject.Destroy();
    }
}
