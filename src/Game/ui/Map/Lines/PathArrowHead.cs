using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Map.Lines;

/// <summary>
/// The head at the front of a path line: a filled arrow drawn in code, pointing up in its own space and turned with
/// its object, so that a turn of (segment angle − 90°) points it along the line.
/// </summary>
public sealed class PathArrowHead : Component, IReplayableDrawable
{
    // The outline of the arrow pointing up, in units of Size: a tip, two barbs and a notch at the back.
    private static readonly Vector2[] Outline =
    [
        new(0f, 0.5f), new(0.45f, -0.4f), new(0f, -0.2f), new(-0.45f, -0.4f),
    ];

    private readonly Vector2[] _left = new Vector2[3];
    private readonly Vector2[] _right = new Vector2[3];

    public int DrawOrder { get; set; } = PathLineStyle.ArrowDrawOrder;

    /// <summary>Height of the arrow in world units.</summary>
    public float Size { get; set; } = PathLineStyle.ArrowSize;

    public Color Color { get; set; } = Color.White;

    public void Draw(IRenderer renderer)
    {
        if (!(Size > 0f) || Engine is not { } engine || Camera.Main(engine) is not { } camera)
            return;
        var position = Transform.Position;
        float angle = WorldRotation() * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(angle);
        var origin = new Vector2(position.X, position.Y);
        Vector2 Place(Vector2 local) =>
            origin + new Vector2(local.X * cos - local.Y * sin, local.X * sin + local.Y * cos) * Size;

        // The notched outline is not convex: it is drawn as its two convex halves.
        _left[0] = Place(Outline[0]);
        _left[1] = Place(Outline[2]);
        _left[2] = Place(Outline[3]);
        _right[0] = Place(Outline[0]);
        _right[1] = Place(Outline[1]);
        _right[2] = Place(Outline[2]);
        renderer.BeginWorld(camera.View(renderer.ScreenSize));
        renderer.FillPolygon(_left, Color);
        renderer.FillPolygon(_right, Color);
        renderer.EndWorld();
    }

    private float WorldRotation()
    {
        float rotation = 0f;
        for (var transform = Transform; transform is not null; transform = transform.Parent)
            rotation += transform.LocalRotation;
        return rotation;
    }
}
