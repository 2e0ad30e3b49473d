using System.Numerics;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Input;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

/// <summary>
/// A developer's free camera: a left drag pans the main camera (the map follows the mouse, with no bounds) and the
/// wheel zooms it by <see cref="Sensitivity"/> per step, within <see cref="MinSize"/>..<see cref="MaxSize"/>. It sits
/// beside the map's camera controller and runs only while the developer panel's camera toggle is on.
/// </summary>
public sealed class EditorCameraMove : Component
{
    public const float MinSize = 0.1f;
    public const float MaxSize = 50f;

    [SerializeField] private float _sens = 5f;
    private Camera? _camera;
    private EventSystem? _eventSystem;
    private InputState? _input;
    private Vector2? _touchStartPosition;

    public float Sensitivity => _sens;

    public EventSystem? EventSystem => _eventSystem;

    public void SetCamera(Camera camera) => _camera = camera;

    protected override void Awake()
    {
        _camera ??= GetComponent<Camera>();
        Engine?.Services.TryGet(out _input);
        Engine?.Services.TryGet(out _eventSystem);
    }

    protected override void OnDisable() => _touchStartPosition = null;

    protected override void Update()
    {
        if (_camera is null || _input is null)
            return;
        Move(_camera, _input);
        Zoom(_camera, _input);
    }

    private void Move(Camera camera, InputState input)
    {
        if (input.PointerPressed)
            _touchStartPosition = ToWorld(camera, input);
        else if (input.PointerHeld && _touchStartPosition is { } start)
        {
            var now = ToWorld(camera, input);
            var position = camera.Transform.Position;
            camera.Transform.Position = new Vector3(position.X + start.X - now.X, position.Y + start.Y - now.Y, position.Z);
        }
        if (input.PointerReleased)
            _touchStartPosition = null;
    }

    private void Zoom(Camera camera, InputState input)
    {
        if (input.WheelDelta == 0f)
            return;
        camera.OrthographicSize = Math.Clamp(camera.OrthographicSize - input.WheelDelta * _sens, MinSize, MaxSize);
    }

    private static Vector2 ToWorld(Camera camera, InputState input) => camera.ScreenToWorld(input.PointerPosition, input.ScreenSize);
}
