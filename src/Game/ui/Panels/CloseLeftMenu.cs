using System.Numerics;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Input;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// The swipe handle of a side panel: a press on it starts a drag in which the panel follows the finger
/// horizontally, up to an anchored x of L, the reference height of the screen's scaler (L is the open position,
/// 0 the closed one). Releasing at or left of two thirds of L slides the panel out in a quarter of a second and
/// closes it; releasing further right slides it back open. On the desktop the left mouse button is the finger.
/// </summary>
public sealed class CloseLeftMenu : Component, IPointerDownHandler
{
    public const float CloseFraction = 2f / 3f;
    public const float SlideSpeed = 4f;

    [SerializeField] private LeftMenuBase? _leftMenu;
    [SerializeField] private RectTransform? _target;
    [SerializeField] private CanvasScaler? _scaler;

    [Inject] private InputState? _input;

    private bool _isDraging;
    private Slide? _slide;

    public bool IsDragging => _isDraging;

    public bool IsSliding => _slide is not null;

    public void SetUp(LeftMenuBase leftMenu, RectTransform target, CanvasScaler scaler)
    {
        _leftMenu = leftMenu;
        _target = target;
        _scaler = scaler;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        // A new press takes the panel over from a slide still running.
        _slide = null;
        _isDraging = true;
    }

    /// <summary>Whether a release at canvas x <paramref name="x"/> closes a panel whose open position is
    /// <paramref name="openX"/>.</summary>
    public static bool ClosesAt(float x, float openX) => x <= CloseFraction * openX;

    protected override void Update()
    {
        if (_slide is not null)
            AdvanceSlide();
        if (_isDraging)
            FollowTouch();
    }

    protected override void OnDisable()
    {
        _isDraging = false;
        _slide = null;
    }

    private void FollowTouch()
    {
        if (_input is not { TouchCount: > 0 } input || _target is null || _scaler is null)
            return;
        float openX = _scaler.ReferenceResolution.Y;
        float screenWidth = input.ScreenSize.X;
        float x = screenWidth > 0f ? input.PointerPosition.X / screenWidth * _scaler.ReferenceResolution.X : 0f;
        if (x <= openX)
            _target.AnchoredPosition = new Vector2(x, 0f);
        if (input.Phase != TouchPhase.Ended)
            return;
        _isDraging = false;
        bool close = ClosesAt(x, openX);
        var from = new Vector2(close ? x : MathF.Min(x, openX), 0f);
        _slide = new Slide(from, close ? Vector2.Zero : new Vector2(openX, 0f), close, Time.FrameCount);
        _target.AnchoredPosition = from;
    }

    /// <summary>One frame of the slide: the progress grows by the frame time × 4 in every frame after the one it began in.</summary>
    private void AdvanceSlide()
    {
        var slide = _slide!;
        if (Time.FrameCount == slide.StartFrame || _target is null)
            return;
        slide.Progress += Time.UnscaledDeltaTime * SlideSpeed;
        if (slide.Progress < 1f)
        {
            _target.AnchoredPosition = Vector2.Lerp(slide.From, slide.To, Math.Clamp(slide.Progress, 0f, 1f));
            return;
        }
        _target.AnchoredPosition = slide.To;
        _slide = null;
        if (slide.Closes)
            _leftMenu?.Close();
    }

    private sealed class Slide(Vector2 from, Vector2 to, bool closes, long startFrame)
    {
        public Vector2 From { get; } = from;
        public Vector2 To { get; } = to;
        public bool Closes { get; } = closes;
        public long StartFrame { get; } = startFrame;
        public float Progress { get; set; }
    }
}
