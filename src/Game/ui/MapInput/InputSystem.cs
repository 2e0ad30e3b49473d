using System.Numerics;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Input;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.Inputs;

/// <summary>
/// Routes the back key to the current back-key action and taps on the map to the current map action, or to the
/// default map actions while no view has taken the taps over. A tap is a single touch that begins and ends at the
/// same screen point, away from the interface.
/// </summary>
public sealed class InputSystem : Component
{
    /// <summary>Squared screen distance (pixels²) under which the end of a touch counts as its start.</summary>
    public const float TapToleranceSquared = 1e-10f;

    private InputConfig? _input;
    [SerializeField] private Camera? _inputCamera;
    [SerializeField] private IMapClickAction? _defaultMapActions;
    private Vector2? _touchStartPosition;
    private InputState? _pointer;
    private EventSystem? _eventSystem;

    [Inject]
    public void Construct(InputConfig input) => _input = input;

    /// <summary>The camera whose screen taps are converted with, and the action of taps nothing has taken over.</summary>
    public void SetScene(Camera inputCamera, IMapClickAction? defaultMapActions)
    {
        _inputCamera = inputCamera;
        _defaultMapActions = defaultMapActions;
    }

    protected override void Awake()
    {
        var services = Engine?.Services;
        if (services is null)
            return;
        services.TryGet(out _pointer);
        services.TryGet(out _eventSystem);
    }

    protected override void Update()
    {
        if (_pointer is not { } input)
            return;
        var config = _input ?? throw new InvalidOperationException("The input system has no input config.");
        if (input.BackPressed)
            config.EscClick?.OnEscClick();
        if (input.TouchCount != 1)
            return;
        var screen = input.PointerPosition;
        bool overInterface = _eventSystem is not null && _eventSystem.IsPointerOverUI(screen);
        if (input.Phase == TouchPhase.Began)
        {
            // A touch that begins on the interface is no tap, whatever lies under its end.
            _touchStartPosition = overInterface ? null : screen;
            return;
        }
        if (overInterface || input.Phase != TouchPhase.Ended || _touchStartPosition is not { } start)
            return;
        if (Vector2.DistanceSquared(screen, start) < TapToleranceSquared)
            Tap(config, start, input.ScreenSize);
    }

    private void Tap(InputConfig config, Vector2 screen, Vector2 screenSize)
    {
        if (_inputCamera is null || TilemapBehaviour.Instance is not { } map)
            return;
        var world = _inputCamera.ScreenToWorld(screen, screenSize);
        var cell = map.Provinces.WorldToCell(world);
        (config.TilemapClick ?? _defaultMapActions)?.OnMapClick(cell);
    }
}
