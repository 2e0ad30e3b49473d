using System.Numerics;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>How points of one element's rectangle space map to screen pixels: screen = origin + point × scale.
/// Each element's frame folds in its own local scale about its pivot and every ancestor's.</summary>
internal readonly record struct UiFrame(Vector2 Origin, Vector2 Scale)
{
    public static readonly UiFrame Identity = new(Vector2.Zero, Vector2.One);

    public Vector2 ToScreen(Vector2 point) => Origin + point * Scale;

    public RectF ToScreen(RectF rect)
    {
        var position = ToScreen(rect.Position);
        return new RectF(position.X, position.Y, rect.Width * Scale.X, rect.Height * Scale.Y);
    }

    public Vector2 ToLocal(Vector2 screen) =>
        new(Scale.X == 0 ? 0 : (screen.X - Origin.X) / Scale.X, Scale.Y == 0 ? 0 : (screen.Y - Origin.Y) / Scale.Y);
}
