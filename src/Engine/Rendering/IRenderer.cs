using System.Numerics;

namespace Quorvale.Engine.Rendering;

/// <summary>
/// The drawing seam: the engine and the game issue draw commands here; the window backend executes them and a
/// recording renderer captures them in tests. Coordinates are screen pixels, origin top-left.
/// </summary>
public interface IRenderer
{
    Vector2 ScreenSize { get; }

    void Clear(Color color);

    void FillRectangle(RectF rect, Color color, float roundness = 0f);

    void DrawRectangleOutline(RectF rect, float thickness, Color color, float roundness = 0f);

    void DrawLine(Vector2 from, Vector2 to, float width, Color color);

    void DrawText(string text, Vector2 position, float fontSize, Color color);

    Vector2 MeasureText(string text, float fontSize);
}
