using System.Numerics;

namespace Quorvale.Engine.Rendering;

/// <summary>How world coordinates (y up) map to the screen (y down): the world point at the screen's centre and
/// the pixels per world unit.</summary>
public readonly record struct WorldView(Vector2 Center, float PixelsPerUnit, Vector2 ScreenSize)
{
    public Vector2 WorldToScreen(Vector2 world) =>
        new(ScreenSize.X / 2f + (world.X - Center.X) * PixelsPerUnit, ScreenSize.Y / 2f - (world.Y - Center.Y) * PixelsPerUnit);

    public Vector2 ScreenToWorld(Vector2 screen) =>
        new(Center.X + (screen.X - ScreenSize.X / 2f) / PixelsPerUnit, Center.Y - (screen.Y - ScreenSize.Y / 2f) / PixelsPerUnit);

    /// <summary>The world rectangle the screen shows: x, y of its lower-left corner, width, height.</summary>
    public RectF VisibleWorld
    {
        get
        {
            var half = ScreenSize / (2f * PixelsPerUnit);
            return new RectF(Center.X - half.X, Center.Y - half.Y, half.X * 2f, half.Y * 2f);
        }
    }
}
