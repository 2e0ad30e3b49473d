/*
 * Stands in for a window renderer in the layer tests: it answers that still layers may be
 * retained, and passes the drawing calls on to an inner recorder. Everything drawn, whether
 * directly, into a render texture or from one, thus ends up in one ordered command list. A test
 * clears that list, lets the engine draw, and reads the list to see which path was taken.
 */
using System.Numerics;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Tests.Rendering.Retained;

/// <summary>A recording renderer that, like the window's, lets still layers be shown from a texture.</summary>
public sealed class RetainingRecorder(Vector2 screenSize) : IRenderer
{
    /// <summary>
    /// Holds all the state, sizes and commands alike; the constructor's size is used only to create
    /// it.
    /// </summary>
    public RecordingRenderer Inner { get; } = new(screenSize);

    /// <summary>
    /// The one answer not taken from Inner. Without it the engine would have no leave to show a
    /// layer from a texture, and the tests could not reach that path.
    /// </summary>
    public bool RetainsStillLayers => true;

    public Vector2 ScreenSize => Inner.ScreenSize;

    /// <summary>
    /// Settable so that a test can resize the window between two frames; the layer's texture must
    /// then follow.
    /// </summary>
    public Vector2 WindowSize { get => Inner.WindowSize; set => Inner.WindowSize = value; }

    /// <summary>
    /// Passed on without a copy, so a caller that wants to keep a frame copies it before
    /// ClearCommands.
    /// </summary>
    public IReadOnlyList<RenderCommand> Commands => Inner.Commands;

    public void ClearCommands() => Inner.ClearCommands();

    public void Clear(Color color) => Inner.Clear(color);

    public void FillRectangle(RectF rect, Color color, float roundness = 0f) => Inner.FillRectangle(rect, color, roundness);

    public void DrawRectangleOutline(RectF rect, float thickness, Color color, float roundness = 0f) =>
        Inner.DrawRectangleOutline(rect, thickness, color, roundness);

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color) => Inner.DrawLine(from, to, width, color);

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => Inner.FillPolygon(points, color);

    public void DrawPolygonOutline(ReadOnlySpan<Vector2> points, float width, Color color) => Inner.DrawPolygonOutline(points, width, color);

    public void FillCircle(Vector2 center, float radius, Color color) => Inner.FillCircle(center, radius, color);

    public void DrawTexture(Texture texture, RectF source, RectF destination, Color tint) => Inner.DrawTexture(texture, source, destination, tint);

    public void DrawRenderTexture(RenderTexture texture, RectF source, RectF destination, Color tint) =>
        Inner.DrawRenderTexture(texture, source, destination, tint);

    public void DrawText(string text, Vector2 position, float fontSize, Color color) => Inner.DrawText(text, position, fontSize, color);

    public Vector2 MeasureText(string text, float fontSize) => Inner.MeasureText(text, fontSize);

    public void PushClip(RectF rect) => Inner.PushClip(rect);

    public void PopClip() => Inner.PopClip();

    public void BeginWorld(WorldView view) => Inner.BeginWorld(view);

    public void EndWorld() => Inner.EndWorld();

    public void BeginRenderTexture(RenderTexture target) => Inner.BeginRenderTexture(target);

    public void EndRenderTexture() => Inner.EndRenderTexture();
}
