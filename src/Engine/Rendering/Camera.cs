using System.Numerics;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Rendering;

/// <summary>An orthographic camera looking at the world point of its transform's position (x, y): it shows
/// <see cref="OrthographicSize"/> world units above and below that point, so the size is its zoom. The main camera
/// is the first enabled camera on an object tagged <see cref="MainCameraTag"/>.</summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    private float _orthographicSize = 5f;

    /// <summary>Half the visible height in world units; a positive, finite number.</summary>
    public float OrthographicSize
    {
        get => _orthographicSize;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "The orthographic size must be a positive number.");
            _orthographicSize = value;
        }
    }

    public Color Background { get; set; } = Color.Black;

    /// <summary>The world point at the centre of the view.</summary>
    public Vector2 Position
    {
        get
        {
            var position = Transform.Position;
            return new Vector2(position.X, position.Y);
        }
    }

    /// <summary>The enabled camera tagged as main that was enabled first; null when there is none.</summary>
    public static Camera? Main(GameEngine engine)
    {
        var cameras = engine.ActiveCameras;
        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i].GameObject.CompareTag(MainCameraTag))
                return cameras[i];
        return null;
    }

    protected override void OnEnable() => Engine?.ActiveCameras.Add(this);

    protected override void OnDisable() => Engine?.ActiveCameras.Remove(this);

    /// <summary>How the camera maps the world onto a screen of the given size (in pixels).</summary>
    public WorldView View(Vector2 screenSize) => new(Position, PixelsPerUnit(screenSize.Y), screenSize);

    /// <summary>Width over height of a screen; 1 for a screen without height.</summary>
    public static float Aspect(Vector2 screenSize) => screenSize.Y > 0f ? screenSize.X / screenSize.Y : 1f;

    /// <summary>World units per screen pixel for a screen of the given height.</summary>
    public float UnitsPerPixel(float screenHeight) => screenHeight <= 0 ? 0 : OrthographicSize * 2f / screenHeight;

    public Vector2 WorldToScreen(Vector2 world, Vector2 screenSize) => View(screenSize).WorldToScreen(world);

    public Vector2 ScreenToWorld(Vector2 screen, Vector2 screenSize) => View(screenSize).ScreenToWorld(screen);

    // A screen without height still gets a usable view (one pixel per unit) rather than infinities.
    private float PixelsPerUnit(float screenHeight) => screenHeight > 0f ? screenHeight / (OrthographicSize * 2f) : 1f;
}
