using System.Numerics;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Input;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>
/// The root of a UI tree, covering the whole screen. Each frame it lays its tree out and draws it in hierarchy order;
/// canvases draw above the world, in ascending <see cref="SortOrder"/>, and the pointer meets the highest first.
/// A <see cref="CanvasScaler"/> on the same object sets how many screen pixels a canvas unit takes. An object below
/// with a canvas of its own is drawn by that canvas, not by this one.
/// </summary>
public sealed class Canvas : Component, IReplayableDrawable
{
    /// <summary>Draw order of a canvas with sort order 0; world drawables stay below it.</summary>
    public const int BaseDrawOrder = 1000;

    private static readonly Vector2 FallbackScreen = new(1920f, 1080f);

    [SerializeField] private int _sortOrder;
    private Vector2? _screenSize;
    private IRenderer? _textMeasure;
    private EventSystem? _events;
    private InputState? _input;
    private RectTransform? _rectTransform;

    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            if (_sortOrder == value)
                return;
            _sortOrder = value;
            // The engine reads the draw order when a drawable is enabled: enabling again re-sorts it.
            if (IsActiveAndEnabled)
            {
                Enabled = false;
                Enabled = true;
            }
        }
    }

    public int DrawOrder => BaseDrawOrder + _sortOrder;

    /// <summary>The screen the canvas was last drawn on; before its first frame, the input's screen size.</summary>
    public Vector2 ScreenSize
    {
        get => _screenSize ?? (_input is { ScreenSize: { X: > 0, Y: > 0 } size } ? size : Scaler?.ReferenceResolution ?? FallbackScreen);
        set => _screenSize = value;
    }

    public CanvasScaler? Scaler => UiComponents.ScalerOf(GameObject);

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => Scaler?.ScaleFactorFor(ScreenSize) ?? 1f;

    /// <summary>The canvas's size in canvas units.</summary>
    public Vector2 Size => ScreenSize / ScaleFactor;

    public RectTransform RectTransform => _rectTransform ??= GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    internal RectF RootRect
    {
        get
        {
            var size = Size;
            return new RectF(0f, 0f, size.X, size.Y);
        }
    }

    internal UiFrame RootFrame => new(Vector2.Zero, new Vector2(ScaleFactor));

    protected override void Awake() => SyncRootRect();

    protected override void OnEnable()
    {
        if (Engine is not { } engine)
            return;
        if (engine.Services.TryGet<InputState>(out var input))
            _input = input;
        if (engine.Services.TryGet<EventSystem>(out var events) && events is not null)
        {
            _events = events;
            events.Register(this);
        }
    }

    protected override void OnDisable()
    {
        _events?.Unregister(this);
        _events = null;
    }

    public void Draw(IRenderer renderer)
    {
        _screenSize = renderer.ScreenSize;
        _textMeasure = renderer;
        UpdateLayout();
        CanvasDrawing.Draw(this, renderer);
    }

    /// <summary>Runs the layout groups, size fitters and scroll views of the tree now, as drawing does every frame.</summary>
    public void UpdateLayout()
    {
        SyncRootRect();
        CanvasLayout.Run(this, _textMeasure);
    }

    /// <summary>The canvas's own rectangle describes the whole canvas, so code may read the canvas size from it.</summary>
    private void SyncRootRect()
    {
        var rect = RectTransform;
        rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = Size;
        rect.AnchoredPosition = Vector2.Zero;
    }
}
