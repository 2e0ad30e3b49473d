using System.Numerics;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Rendering;

/// <summary>An orthographic camera: it shows <see cref="OrthographicSize"/> world units above and below its
/// position. The main camera is the first enabled camera on an object tagged <see cref="MainCameraTag"/>.</summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    public float OrthographicSize { get; set; } = 5f;

    public Color Background { get; set; } = Color.Black;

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

    /// <summary>World units per screen pixel for a screen of the given height.</summary>
    public float UnitsPerPixel(float screenHeight) => screenHeight <= 0 ? 0 : OrthographicSize * 2f / screenHeight;

    public Vector2 WorldToScreen(Vector2 world, Vector2 screenSize)
    {
        float scale = 1f / UnitsPerPixel(screenSize.Y);
        var center = new Vector2(Transform.Position.X, Transform.Position.Y);
        var offset = (world - center) * scale;
        return new Vector2(screenSize.X / 2f + offset.X, screenSize.Y / 2f - offset.Y);
    }

    public Vector2 ScreenToWorld(Vector2 screen, Vector2 screenSize)
    {
        float unitsPerPixel = UnitsPerPixel(screenSize.Y);
        var center = new Vector2(Transform.Position.X, Transform.Position.Y);
        return center + new Vector2((screen.X - screenSize.X / 2f) * unitsPerPixel, (screenSize.Y / 2f - screen.Y) * unitsPerPixel);
    }
}
