using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// The arrow of a ground-battle marker, drawn as a polygon inside its rectangle and turned with its object: a
/// marker turned by an angle about the view axis (counter-clockwise in the world, y up) points its arrow that way.
/// At angle 0 the arrow points right. The pointer meets the whole rectangle.
/// </summary>
public sealed class BattleArrow : Graphic
{
    // The outline of an arrow pointing right, in fractions of the half-size: shaft, then head.
    private static readonly Vector2[] Shape =
    [
        new(-1f, -0.28f), new(0.2f, -0.28f), new(0.2f, -0.8f), new(1f, 0f),
        new(0.2f, 0.8f), new(0.2f, 0.28f), new(-1f, 0.28f),
    ];

    private readonly Vector2[] _points = new Vector2[Shape.Length];

    /// <summary>The angle the arrow points at, in degrees: the turn of its object and of every parent.</summary>
    public float Angle
    {
        get
        {
            float angle = 0f;
            for (GameObject? current = GameObject; current is not null; current = current.Parent)
                angle += current.Transform.LocalRotation;
            return angle;
        }
    }

    protected override void OnDraw(IRenderer renderer, in UiDrawArgs args)
    {
        var rect = args.ScreenRect;
        var center = rect.Center;
        float radians = Angle * MathF.PI / 180f;
        // The screen's y grows downwards, so a counter-clockwise turn in the world is a negative one on the screen.
        float cos = MathF.Cos(radians), sin = -MathF.Sin(radians);
        float halfLength = MathF.Min(rect.Width, rect.Height) / 2f;
        float halfWidth = halfLength * 0.55f;
        // The head (in two triangles) and the shaft are convex; the whole outline is not.
        for (int i = 0; i < Shape.Length; i++)
        {
            float x = Shape[i].X * halfLength, y = Shape[i].Y * halfWidth;
            _points[i] = new Vector2(center.X + x * cos - y * sin, center.Y + x * sin + y * cos);
        }
        var color = DrawColor(args);
        renderer.FillPolygon([_points[0], _points[1], _points[5], _points[6]], color);
        renderer.FillPolygon([_points[2], _points[3], _points[4]], color);
        renderer.DrawPolygonOutline(_points, MathF.Max(1f, args.Scale.Y * 1.5f), new Color(16, 16, 16, (byte)(color.A * 0.8f)));
    }
}
