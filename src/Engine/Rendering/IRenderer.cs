using System.Numerics;

namespace Quorvale.Engine.Rendering;

/// <summary>
/// The drawing seam: the engine and the game issue draw commands here; the window backend executes them and a
/// recording renderer captures them in tests. Coordinates are pixels of the current target (the window or a render
/// texture) with the origin at the top-left, except between <see cref="BeginWorld"/> and <see cref="EndWorld"/>,
/// where they are world units with y up: there a rectangle's position is its lower-left corner, a text's position
/// its upper-left corner, and widths, radii and font sizes are world units too.
/// Each target keeps its own clip stack and world mode: <see cref="BeginRenderTexture"/> starts the texture with
/// neither, and <see cref="EndRenderTexture"/> brings back those of the target drawn before. Unbalanced pops and
/// ends are refused with an <see cref="InvalidOperationException"/>.
/// </summary>
public interface IRenderer
{
    /// <summary>Size of the current target in pixels: the window, or the render texture being drawn into.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>Fills the current clip area of the target (all of it when nothing is clipped) with a colour.</summary>
    void Clear(Color color);

    void FillRectangle(RectF rect, Color color, float roundness = 0f);

    void DrawRectangleOutline(RectF rect, float thickness, Color color, float roundness = 0f);

    void DrawLine(Vector2 from, Vector2 to, float width, Color color);

    /// <summary>A convex polygon, points in order (either winding).</summary>
    void FillPolygon(ReadOnlySpan<Vector2> points, Color color);

    /// <summary>The closed outline of a polygon, points in order (either winding), the line centred on the edges.</summary>
    void DrawPolygonOutline(ReadOnlySpan<Vector2> points, float width, Color color);

    void FillCircle(Vector2 center, float radius, Color color);

    /// <summary>Draws the <paramref name="source"/> part of a texture (texture pixels, top-left origin) into
    /// <paramref name="destination"/>, upright, multiplied by <paramref name="tint"/>.</summary>
    void DrawTexture(Texture texture, RectF source, RectF destination, Color tint);

    /// <summary>Draws the <paramref name="source"/> part of a render texture (its pixels as they were drawn, top-left
    /// origin) into <paramref name="destination"/>, upright, multiplied by <paramref name="tint"/>.</summary>
    void DrawRenderTexture(RenderTexture texture, RectF source, RectF destination, Color tint);

    /// <summary>Draws each of <paramref name="parts"/> of a render texture at the same place of the target, as
    /// <see cref="DrawRenderTexture"/> would one by one.</summary>
    void DrawRenderTextureParts(RenderTexture texture, IReadOnlyList<RectF> parts, Color tint)
    {
        for (int i = 0; i < parts.Count; i++)
            DrawRenderTexture(texture, parts[i], parts[i], tint);
    }

    void DrawText(string text, Vector2 position, float fontSize, Color color);

    Vector2 MeasureText(string text, float fontSize);

    /// <summary>Restricts drawing to a rectangle of target pixels (intersected with the current one, also in world
    /// mode) until the matching pop.</summary>
    void PushClip(RectF rect);

    void PopClip();

    /// <summary>Draws in world units through <paramref name="view"/> until <see cref="EndWorld"/>; not nestable.</summary>
    void BeginWorld(WorldView view);

    void EndWorld();

    /// <summary>Redirects drawing into <paramref name="target"/> until <see cref="EndRenderTexture"/>. The backend
    /// allocates the texture on first use and then sets <see cref="RenderTexture.NeedsFullRedraw"/>.</summary>
    void BeginRenderTexture(RenderTexture target);

    void EndRenderTexture();

    /// <summary>Whether layers that draw the same picture frame after frame may be drawn once into a texture and
    /// shown from it (see <see cref="IReplayableDrawable"/>). A renderer that must see every call says no.</summary>
    bool RetainsStillLayers => false;
}
