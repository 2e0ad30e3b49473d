using System.Numerics;

namespace Quorvale.Engine.Rendering;

/// <summary>
/// A renderer for headless tests: it draws nothing and records every call as a <see cref="RenderCommand"/>. It
/// keeps the clip stack, world mode and render-texture targets as the window backend does, refuses the same
/// unbalanced calls, and measures text deterministically: each character is half the font size wide, each line one
/// font size high.
/// </summary>
public sealed class RecordingRenderer : IRenderer
{
    private readonly List<RenderCommand> _commands = new();
    private readonly RendererTargetStack _targets;

    public RecordingRenderer(Vector2 screenSize) => _targets = new RendererTargetStack(screenSize);

    public RecordingRenderer()
        : this(new Vector2(1280, 720))
    {
    }

    public IReadOnlyList<RenderCommand> Commands => _commands;

    /// <summary>The window size; the size of a render texture while drawing into one.</summary>
    public Vector2 ScreenSize => _targets.CurrentSize;

    /// <summary>The size of the pretended window, reported as <see cref="ScreenSize"/> while drawing to the screen.</summary>
    public Vector2 WindowSize
    {
        get => _targets.ScreenSize;
        set => _targets.ScreenSize = value;
    }

    public bool IsInWorld => _targets.Current.View is not null;

    public WorldView? CurrentView => _targets.Current.View;

    public RenderTexture? CurrentTarget => _targets.Current.Texture;

    public int ClipDepth => _targets.Current.ClipDepth;

    /// <summary>The effective clip rectangle of the current target, or null when nothing is clipped.</summary>
    public RectF? CurrentClip => _targets.Current.Clip;

    /// <summary>Forgets the recorded commands; the drawing state is kept.</summary>
    public void ClearCommands() => _commands.Clear();

    public List<T> CommandsOf<T>() where T : RenderCommand => _commands.OfType<T>().ToList();

    public void Clear(Color color) => Record(new ClearCommand(color));

    public void FillRectangle(RectF rect, Color color, float roundness = 0f) => Record(new FillRectangleCommand(rect, color, roundness));

    public void DrawRectangleOutline(RectF rect, float thickness, Color color, float roundness = 0f) =>
        Record(new RectangleOutlineCommand(rect, thickness, color, roundness));

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color) => Record(new LineCommand(from, to, width, color));

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => Record(new FillPolygonCommand(points.ToArray(), color));

    public void DrawPolygonOutline(ReadOnlySpan<Vector2> points, float width, Color color) =>
        Record(new PolygonOutlineCommand(points.ToArray(), width, color));

    public void FillCircle(Vector2 center, float radius, Color color) => Record(new FillCircleCommand(center, radius, color));

    public void DrawTexture(Texture texture, RectF source, RectF destination, Color tint) =>
        Record(new TextureCommand(texture, source, destination, tint));

    public void DrawRenderTexture(RenderTexture texture, RectF source, RectF destination, Color tint)
    {
        texture.ThrowIfDisposed();
        if (_targets.IsDrawingInto(texture))
            throw new InvalidOperationException($"{texture} cannot be drawn into itself.");
        Record(new RenderTextureCommand(texture, source, destination, tint));
    }

    public void DrawText(string text, Vector2 position, float fontSize, Color color) => Record(new TextCommand(text, position, fontSize, color));

    public Vector2 MeasureText(string text, float fontSize)
    {
        if (string.IsNullOrEmpty(text))
            return new Vector2(0f, fontSize);
        int lines = 1, longest = 0, current = 0;
        foreach (char c in text)
        {
            if (c == '\n')
            {
                lines++;
                current = 0;
                continue;
            }
            current++;
            longest = Math.Max(longest, current);
        }
        return new Vector2(longest * fontSize * 0.5f, lines * fontSize);
    }

    public void PushClip(RectF rect) => Record(new PushClipCommand(rect, _targets.PushClip(rect)));

    public void PopClip()
    {
        _targets.PopClip();
        Record(new PopClipCommand());
    }

    public void BeginWorld(WorldView view)
    {
        Record(new BeginWorldCommand(view));
        _targets.BeginWorld(view);
    }

    public void EndWorld()
    {
        _targets.EndWorld();
        Record(new EndWorldCommand());
    }

    public void BeginRenderTexture(RenderTexture target)
    {
        Record(new BeginRenderTextureCommand(target));
        _targets.Push(target);
    }

    public void EndRenderTexture()
    {
        _targets.Pop();
        Record(new EndRenderTextureCommand());
    }

    private void Record(RenderCommand command)
    {
        var state = _targets.Current;
        _commands.Add(command with { Target = state.Texture, InWorld = state.View is not null, Clip = state.Clip });
    }
}
