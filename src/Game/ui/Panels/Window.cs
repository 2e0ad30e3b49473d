using System.Numerics;
using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Tweening;

namespace Quorvale.UI;

/// <summary>
/// A large panel that slides in from the left and blocks the game while open. The slide is built at the first
/// <see cref="Open"/>: the window's place at that moment is where it slides to, and (<c>_startX</c>, 0) where it
/// slides from. <see cref="Closed"/> is raised only when the window is back at its start. Opening a window during its
/// closing slide takes it back, and a later <see cref="Close"/> closes it again.
/// </summary>
public class Window : UIElement
{
    [SerializeField] protected UIBlocker? blocker;
    [SerializeField] private float _animationDuration = 0.5f;
    [SerializeField] private float _startX = -1200f;

    [Inject] private TweenRunner? _tweens;

    private ValueTween<Vector3>? _moveTween;
    private bool _isTweenInitialized;
    private bool _isClosing;
    private int _openCount;
    private Vector3 _endPosition;
    private Vector3 _startPosition;
    private Subscriptions? _whileOpen;

    public event Handle? Opened;

    public event Handle? Closed;

    public UIBlocker? Blocker => blocker;

    public float AnimationDuration { get => _animationDuration; set => _animationDuration = value; }

    public float StartX { get => _startX; set => _startX = value; }

    public bool IsClosing => _isClosing;

    public void SetBlocker(UIBlocker? value) => blocker = value;

    public void Open()
    {
        if (!_isTweenInitialized)
            BuildTween();
        _openCount++;
        _isClosing = false;
        GameObject.SetActive(true);
        blocker?.Open(this);
        // Opened again during its closing slide: what the last opening listened to is taken off before it listens anew.
        _whileOpen?.Release();
        OnOpen();
        Opened?.Invoke();
        _moveTween!.OnRewind(null);
        _moveTween.PlayForward();
    }

    public void Close()
    {
        if (_isClosing)
            return;
        if (!_isTweenInitialized)
        {
            // Never opened: there is no slide to play back and nobody to tell.
            GameObject.SetActive(false);
            return;
        }
        _isClosing = true;
        _moveTween!.OnRewind(OnSlidBack);
        _moveTween.PlayBackwards();
    }

    protected virtual void OnOpen()
    {
    }

    /// <summary>Adds a handler to an event of <paramref name="source"/> until the window has slid closed; call it from
    /// <see cref="OnOpen"/>. No source, nothing.</summary>
    protected void ListenWhileOpen<TSource>(TSource? source, Action<TSource> add, Action<TSource> remove) where TSource : class =>
        (_whileOpen ??= new Subscriptions()).Listen(source, add, remove);

    protected override void OnDestroy()
    {
        _whileOpen?.Release();
        base.OnDestroy();
    }

    protected virtual void OnClose()
    {
    }

    private void BuildTween()
    {
        var tweens = _tweens ?? throw new InvalidOperationException($"The window '{GameObject.Name}' has no tween runner.");
        _endPosition = Transform.LocalPosition;
        _startPosition = new Vector3(_startX, 0f, 0f);
        _moveTween = tweens.LocalMove(Transform, _startPosition, _endPosition, _animationDuration);
        _moveTween.SetEase(Ease.OutBack).SetUpdate(true).SetAutoKill(false).SetLink(GameObject).Pause();
        _isTweenInitialized = true;
    }

    private void OnSlidBack()
    {
        int openCount = _openCount;
        blocker?.Close(this);
        _whileOpen?.Release();
        OnClose();
        Closed?.Invoke();
        // A listener that opened the window again keeps it open.
        if (openCount != _openCount)
            return;
        GameObject.SetActive(false);
        _isClosing = false;
    }
}
