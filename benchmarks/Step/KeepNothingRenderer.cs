using System.Numerics;
using Quorvale.Engine.Rendering;

namespace Quorvale.Benchmarks.Step;

/// <summary>
/// Draws nothing and keeps nothing, as the window's renderer keeps nothing of a frame: the recording renderer would
/// make two objects a call, about a megabyte a frame of the built-in game, whose collections then fall inside the
/// timed steps. It checks the calls' balance and measures text as the recording renderer does.
/// </summary>
internal sealed class KeepNothingRenderer(Vector2 screenSize) : IRenderer
{
    private readonly RendererTargetStack _targets = new(screenSize);
    private readonly RecordingRenderer _measure = new(screenSize);

    public Vector2 ScreenSize => _targets.CurrentSize;

    public void Clear(Color color) { }

    public void FillRectangle(RectF rect, Color color, float roundness = 0f) { }

    public void DrawRectangleOutline(RectF rect, float thickness, Color color, float roundness = 0f) { }

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color) { }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) { }

    public void DrawPolygonOutline(ReadOnlySpan<Vector2> points, float width, Color color) { }

    public void FillCircle(Vector2 center, float radius, Color color) { }

    public void DrawTexture(Texture texture, RectF source, RectF destination, Color tint) { }

    public void DrawRenderTexture(RenderTexture texture, RectF source, RectF destination, Color tint) => texture.ThrowIfDisposed();

    public void DrawText(string text, Vector2 position, float fontSize, Color color) { }

    public Vector2 MeasureText(string text, float fontSize) => _measure.MeasureText(text, fontSize);

    public void PushClip(RectF rect) => _targets.PushClip(rect);

    public void PopClip() => _targets.PopClip();

    public void BeginWorld(WorldView view) => _targets.BeginWorld(view);

    public void EndWorld() => _targets.EndWorld();

    public void BeginRenderTexture(RenderTexture target) => _targets.Push(target);

    public void EndRenderTexture() => _targets.Pop();
}
