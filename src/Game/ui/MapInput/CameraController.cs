using System.Numerics;
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Input;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.Inputs;
using Quorvale.UI.Settings;

/// <summary>
/// Pans the map camera with one finger (the left mouse button) or the arrow keys and W, A, S, D, and zooms it with a
/// pinch (the mouse wheel) about the pointer, always keeping the view inside the province map. Runs after every other
/// per-frame work; switching the component off stops all of it. The keys do not pan while a text field is being
/// edited.
/// </summary>
public sealed class CameraController : Component
{
    public const float DefaultMinSize = 1f;
    public const float DefaultMaxSize = 25f;

    /// <summary>How fast the keys pan, in view heights per second.</summary>
    public const float KeyPanSpeed = 1f;

    [SerializeField] private float _minSize = DefaultMinSize;
    [SerializeField] private float _maxSize = DefaultMaxSize;
    private SettingsConfig? _settings;
    private RectF? _localBounds;
    private Vector2? _touchStartPosition;
    private Camera? _camera;
    private EventSystem? _eventSystem;
    private InputState? _pointer;

    /// <summary>Raised with the orthographic size when the camera starts and after every zoom.</summary>
    public event OnValueChange<float>? onCameraZoomed;

    /// <summary>Raised with the camera's position when the camera starts and after every pan.</summary>
    public event OnValueChange<Vector3>? onCameraMoved;

    public Camera Camera => _camera ?? throw new InvalidOperationException("The camera controller has no camera.");

    public EventSystem? EventSystem => _eventSystem;

    public float MinSize => _minSize;

    public float MaxSize => _maxSize;

    [Inject]
    public void Construct(SettingsConfig settings) => _settings = settings;

    /// <summary>The limits of the orthographic size, as the scene sets them.</summary>
    public void SetSizeLimits(float minSize, float maxSize)
    {
        if (!(minSize > 0f) || !(maxSize >= minSize) || !float.IsFinite(maxSize))
            throw new ArgumentOutOfRangeException(nameof(minSize), $"The size limits {minSize}..{maxSize} are not a positive range.");
        _minSize = minSize;
        _maxSize = maxSize;
    }

    protected override void Awake()
    {
        _camera = GetComponent<Camera>();
        var services = Engine?.Services;
        if (services is null)
            return;
        services.TryGet(out _pointer);
        services.TryGet(out _eventSystem);
    }

    protected override void Start()
    {
        Clamp();
        onCameraMoved?.Invoke(Transform.Position);
        onCameraZoomed?.Invoke(Camera.OrthographicSize);
    }

    protected override void LateUpdate()
    {
        Move();
        PanByKeys();
        Zoom();
    }

    // A drag must begin while the controller runs: one that began while it was off (under a window) never pans.
    protected override void OnDisable() => _touchStartPosition = null;

    /// <summary>Keeps the visible area inside the province map; when the view is wider (or taller) than the map the
    /// camera sits at the low bound.</summary>
    public void Clamp()
    {
        if (_localBounds is null && TryGetMapBounds(out var taken))
            _localBounds = taken;
        if (_localBounds is not { } bounds)
            return;
        var center = bounds.Center;
        float extentX = bounds.Width / 2f, extentY = bounds.Height / 2f;
        float halfHeight = Camera.OrthographicSize;
        float halfWidth = halfHeight * Camera.Aspect(ScreenSize);
        var position = Transform.Position;
        float x = Limit(position.X, center.X - extentX + halfWidth, center.X + extentX - halfWidth);
        float y = Limit(position.Y, center.Y - extentY + halfHeight, center.Y + extentY - halfHeight);
        Transform.Position = new Vector3(x, y, position.Z);
    }

    /// <summary>One frame of panning: the world point where the drag began stays under the pointer.</summary>
    public void Move()
    {
        if (_pointer is not { } input || input.TouchCount != 1)
        {
            _touchStartPosition = null;
            return;
        }
        var screen = input.PointerPosition;
        switch (input.Phase)
        {
            case TouchPhase.Began:
                bool startsOnMap = _eventSystem is null || !_eventSystem.IsPointerOverUI(screen) || IsPointerOverBlocker(screen);
                _touchStartPosition = startsOnMap ? ScreenToWorld(screen) : null;
                break;
            case TouchPhase.Moved when _touchStartPosition is { } start:
                var now = ScreenToWorld(screen);
                var position = Transform.Position;
                Transform.Position = new Vector3(position.X + start.X - now.X, position.Y + start.Y - now.Y, position.Z);
                Clamp();
                onCameraMoved?.Invoke(Transform.Position);
                break;
            case TouchPhase.Ended:
                _touchStartPosition = null;
                break;
        }
    }

    /// <summary>One frame of panning by the held keys: the view moves by <see cref="KeyPanSpeed"/> view heights a
    /// second, diagonally when two directions are held.</summary>
    public void PanByKeys()
    {
        if (_pointer is not { } input)
            return;
        float x = Axis(input, Key.Right, Key.D) - Axis(input, Key.Left, Key.A);
        float y = Axis(input, Key.Up, Key.W) - Axis(input, Key.Down, Key.S);
        if (x == 0f && y == 0f || IsEditingText())
            return;
        float step = KeyPanSpeed * Camera.OrthographicSize * 2f * Time.UnscaledDeltaTime;
        if (!(step > 0f))
            return;
        var position = Transform.Position;
        Transform.Position = new Vector3(position.X + x * step, position.Y + y * step, position.Z);
        Clamp();
        onCameraMoved?.Invoke(Transform.Position);
    }

    /// <summary>One frame of zooming by the wheel, which stands in for a pinch (see <see cref="WheelPinch"/>). The world
    /// point under the pointer stays under it, as far as the map's edges allow.</summary>
    public void Zoom()
    {
        if (_pointer is not { } input || input.WheelDelta == 0f)
            return;
        var screen = input.PointerPosition;
        if (_eventSystem is not null && _eventSystem.IsPointerOverUI(screen))
            return;
        var before = ScreenToWorld(screen);
        float distanceChange = WheelPinch.DistanceChange(input.WheelDelta, Camera.UnitsPerPixel(ScreenSize.Y));
        float size = WheelPinch.Resize(Camera.OrthographicSize, distanceChange, Sensitivity, WheelPinch.FrameTime);
        size = MathF.Max(MathF.Min(size, _maxSize), _minSize);
        Camera.OrthographicSize = size;
        var after = ScreenToWorld(screen);
        var position = Transform.Position;
        Transform.Position = new Vector3(position.X + before.X - after.X, position.Y + before.Y - after.Y, position.Z);
        Clamp();
        onCameraZoomed?.Invoke(size);
    }

    /// <summary>True when the top-most interface element at the point, or one of its parents, stands on the map
    /// (a city label, a battle marker), so that a drag beginning there still pans.</summary>
    public bool IsPointerOverBlocker(Vector2 screenPosition) =>
        _eventSystem?.Raycast(screenPosition) is { } hit && hit.GetComponentInParent<IMapOverlayElement>() is not null;

    private bool IsEditingText() =>
        _eventSystem?.Selected?.GetComponent<InputField>() is { IsFocused: true };

    private static float Axis(InputState input, Key arrow, Key letter) => input.IsHeld(arrow) || input.IsHeld(letter) ? 1f : 0f;

    private float Sensitivity =>
        (_settings ?? throw new InvalidOperationException("The camera controller has no settings.")).Controls.ZoomSensitivity;

    private Vector2 ScreenSize => _pointer?.ScreenSize ?? Vector2.Zero;

    private Vector2 ScreenToWorld(Vector2 screen) => Camera.ScreenToWorld(screen, ScreenSize);

    /// <summary>Above the high bound goes to it, then below the low bound goes to that, so the low bound wins.</summary>
    private static float Limit(float value, float low, float high)
    {
        if (value > high)
            value = high;
        if (value < low)
            value = low;
        return value;
    }

    // The bounds are taken once, from a map that has tiles: an empty map (not generated yet) would pin the camera.
    private static bool TryGetMapBounds(out RectF bounds)
    {
        bounds = default;
        if (TilemapBehaviour.Instance?.Provinces is not HexTileLayer { Tilemap.TileCount: > 0 } layer)
            return false;
        bounds = layer.Tilemap.LocalBounds;
        return true;
    }
}
