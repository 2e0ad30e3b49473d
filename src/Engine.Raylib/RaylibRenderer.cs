using System.Numerics;
using Quorvale.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Quorvale.Engine.Raylib;

/// <summary>Executes the engine's draw commands in the open window.</summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    private const int RoundedSegments = 8;
    private readonly Raylib_cs.Font _font;
    private readonly bool _ownsFont;

    internal RaylibRenderer(string? contentFont = null) => (_font, _ownsFont) = FontLoader.Load(contentFont);

    public Vector2 ScreenSize => new(RL.GetScreenWidth(), RL.GetScreenHeight());

    public void Clear(Color color) => RL.ClearBackground(color.ToRaylib());

    public void FillRectangle(RectF rect, Color color, float roundness = 0f)
    {
        if (roundness > 0f)
            RL.DrawRectangleRounded(rect.ToRaylib(), roundness, RoundedSegments, color.ToRaylib());
        else
            RL.DrawRectangleRec(rect.ToRaylib(), color.ToRaylib());
    }

    public void DrawRectangleOutline(RectF rect, float thickness, Color color, float roundness = 0f)
    {
        if (roundness > 0f)
            RL.DrawRectangleRoundedLinesEx(rect.ToRaylib(), roundness, RoundedSegments, thickness, color.ToRaylib());
        else
            RL.DrawRectangleLinesEx(rect.ToRaylib(), thickness, color.ToRaylib());
    }

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color) => RL.DrawLineEx(from, to, width, color.ToRaylib());

    public void DrawText(string text, Vector2 position, float fontSize, Color color) =>
        RL.DrawTextEx(_font, text, position, fontSize, Spacing(fontSize), color.ToRaylib());

    public Vector2 MeasureText(string text, float fontSize) => RL.MeasureTextEx(_font, text, fontSize, Spacing(fontSize));

    private static float Spacing(float fontSize) => fontSize / 20f;

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => throw new NotSupportedException();

    public void DrawPolygonOutline(ReadOnlySpan<Vector2> points, float width, Color color) => throw new NotSupportedException();

    public void FillCircle(Vector2 center, float radius, Color color) => RL.DrawCircleV(center, radius, color.ToRaylib());

    public void DrawTexture(Texture texture, RectF source, RectF destination, Color tint) => throw new NotSupportedException();

    public void DrawRenderTexture(RenderTexture texture, RectF source, RectF destination, Color tint) => throw new NotSupportedException();

    public void PushClip(RectF rect) => throw new NotSupportedException();

    public void PopClip() => throw new NotSupportedException();

    public void BeginWorld(WorldView view) => throw new NotSupportedException();

    public void EndWorld() => throw new NotSupportedException();

    public void BeginRenderTexture(RenderTexture target) => throw new NotSupportedException();

    public void EndRenderTexture() => throw new NotSupportedException();

    public void Dispose()
    {
        if (_ownsFont)
            RL.UnloadFont(_font);
    }
}
