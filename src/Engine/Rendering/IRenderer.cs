using System.Numerics;

namespace Quorvale.Engine.Rendering;

/// <summary>
/// The drawing seam: the engine and the game issue draw commands here; the window backend executes them and a
/// recording renderer captures them in tests. Coordinates are screen pixels with the origin at the top-left,
/// except between <see cref="BeginWorld"/> and <see cref="EndWorld"/>, where they are world units (y up).
/// </summary>
public interface IRenderer
{
    /// <summary>Size of the current target: the window, or the render texture being drawn into.</summary>
    Vector2 ScreenSize { get; }

    void Clear(Color color);

    void FillRectangle(RectF rect, Color color, float roundness = 0f);

    void DrawRectangleOutline(RectF rect, float thickness, Color color, float roundness = 0f);

    void DrawLine(Vector2 from, Vector2 to, float width, Color color);

    /// <summary>A convex polygon, points in order (either winding).</summary>
    void FillPolygon(ReadOnlySpan<Vector2> points, Color color);

    void DrawPolygonOutline(ReadOnlySpan<Vector2> points, float width, Color color);

    void FillCircle(Vector2 center, float radius, Color color);

    /// <summary>Draws the <paramref name="source"/> part of a texture (texture pixels) into <paramref name="destination"/>.</summary>
    void DrawTexture(Texture texture, RectF source, RectF destination, Color tint);

    void DrawRenderTexture(RenderTexture texture, RectF source, RectF destination, Color tint);

    void DrawText(string text, Vector2 position, float fontSize, Color color);

    Vector2 MeasureText(string text, float fontSize);

    /// <summary>Restricts drawing to a screen rectangle (intersected with the current one) until the matching pop.</summary>
    void PushClip(RectF rect);

    void PopClip();

    /// <summary>Draws in world units through <paramref name="view"/> until <see cref="EndWorld"/>.</summary>
    void BeginWorld(WorldView view);

    void EndWorld();

    /// <summary>Redirects drawing into <paramref name="target"/> until <see cref="EndRenderTexture"/>.</summary>
    void BeginRenderTexture(RenderTexture target);

    void EndRenderTexture();
}
