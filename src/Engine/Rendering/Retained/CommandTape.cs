using System.Numerics;

namespace Quorvale.Engine.Rendering.Retained;

/// <summary>
/// A renderer that records the calls made of it, to be compared with another frame's and played back into a real
/// renderer. Text is measured by the renderer the tape stands in front of. Storage is kept from frame to frame, so a
/// tape recorded anew each frame allocates nothing once it has grown.
/// </summary>
internal sealed class CommandTape : IRenderer
{
    private List<TapeCommand> _commands = new();
    private List<Vector2> _points = new();
    private readonly RendererTargetStack _targets = new(Vector2.Zero);
    private IRenderer? _measure;

    public int Count => _commands.Count;

    /// <summary>Whether the recorded picture depends only on the calls: false once it drew into a render texture or
    /// a drawable failed partway. A render texture drawn from is recorded with its contents' version, so a
    /// recording showing other contents differs.</summary>
    public bool IsSelfContained { get; private set; } = true;

    public Vector2 ScreenSize => _targets.CurrentSize;

    /// <summary>Whether every clip, world view and render texture opened on the tape was closed again.</summary>
    public bool IsBalanced { get; private set; } = true;

    /// <summary>Ends the recording of a frame.</summary>
    public void End() => IsBalanced = _targets.TextureDepth == 0 && _targets.Current.View is null && _targets.Current.ClipDepth == 0;

    /// <summary>Empties the tape to record a frame drawn on a target of <paramref name="screen"/>'s size.</summary>
    public void Begin(IRenderer screen)
    {
        _commands.Clear();
        _points.Clear();
        _targets.Reset();
        _targets.ScreenSize = screen.ScreenSize;
        _measure = screen;
        IsSelfContained = true;
    }

    /// <summary>Swaps recordings with <paramref name="other"/>: this tape keeps recording (the renderer the drawables
    /// measure with stays the same object, so what they laid out stays valid) while the other holds the frame.</summary>
    public void ExchangeRecording(CommandTape other)
    {
        (_commands, other._commands) = (other._commands, _commands);
        (_points, other._points) = (other._points, _points);
        (IsSelfContained, other.IsSelfContained) = (other.IsSelfContained, IsSelfContained);
        (IsBalanced, other.IsBalanced) = (other.IsBalanced, IsBalanced);
    }

    public TapePosition Position =>
        new(_commands.Count, _points.Count, _targets.Current.ClipDepth, _targets.Current.View is not null, _targets.TextureDepth);

    /// <summary>Copies into <paramref name="segment"/> what was recorded since <paramref name="from"/>; false (and the
    /// segment left empty) when that stretch could not be recorded again elsewhere: it ended with other clips, world
    /// view or render textures open than it began with, or drew into a render texture.</summary>
    public bool TryKeep(TapePosition from, TapeSegment segment)
    {
        segment.Clear();
        if (Position with { Commands = from.Commands, Points = from.Points } != from)
            return false;
        for (int i = from.Commands; i < _commands.Count; i++)
        {
            var command = _commands[i];
            if (command.Op is TapeOp.BeginRenderTexture or TapeOp.EndRenderTexture or TapeOp.Clear)
            {
                segment.Clear();
                return false;
            }
            if (command.Op is TapeOp.Polygon or TapeOp.PolygonOutline)
                command.Start -= from.Points;
            segment.Commands.Add(command);
        }
        for (int i = from.Points; i < _points.Count; i++)
            segment.Points.Add(_points[i]);
        return true;
    }

    /// <summary>Records <paramref name="segment"/> again, as long as every texture it draws still holds what it held
    /// when the segment was kept; false (nothing recorded) otherwise.</summary>
    public bool TryRecordAgain(TapeSegment segment)
    {
        var commands = segment.Commands;
        for (int i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            if (command.Op == TapeOp.Texture && ((Texture)command.Ref!).Version != command.Version)
                return false;
            if (command.Op == TapeOp.RenderTexture && command.Ref is RenderTexture shown && (shown.IsDisposed || shown.ContentVersion != command.Version))
                return false;
        }
        int offset = _points.Count;
        _points.AddRange(segment.Points);
        for (int i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            if (command.Op is TapeOp.Polygon or TapeOp.PolygonOutline)
                command.Start += offset;
            _commands.Add(command);
        }
        return true;
    }

    /// <summary>Marks the recording as not to be kept: a drawable threw while drawing into it.</summary>
    public void Spoil() => IsSelfContained = false;

    public bool SameAs(CommandTape other)
    {
        if (_commands.Count != other._commands.Count || _points.Count != other._points.Count)
            return false;
        var mine = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_commands);
        var theirs = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(other._commands);
        for (int i = 0; i < mine.Length; i++)
            if (!mine[i].SameAs(theirs[i]))
                return false;
        var points = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_points);
        var otherPoints = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(other._points);
        return points.SequenceEqual(otherPoints);
    }

    /// <summary>Marks on <paramref name="grid"/> where the recorded calls draw (a little generously), text measured by
    /// <paramref name="measure"/>; anything drawn in world units or into textures marks the whole picture.</summary>
    public void MarkCoverage(CoverageGrid grid, IRenderer measure)
    {
        const float margin = 2f;
        var points = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_points);
        for (int i = 0; i < _commands.Count; i++)
        {
            var c = _commands[i];
            switch (c.Op)
            {
                case TapeOp.FillRectangle:
                    grid.Mark(Inflate(c.A, margin));
                    break;
                case TapeOp.RectangleOutline:
                    grid.Mark(Inflate(c.A, c.F2 + margin));
                    break;
                case TapeOp.Line:
                    grid.Mark(Inflate(Bounds(c.A.Position, c.A.Size), c.F1 / 2f + margin));
                    break;
                case TapeOp.Polygon:
                case TapeOp.PolygonOutline:
                    grid.Mark(Inflate(Bounds(points.Slice(c.Start, c.Count)), c.F1 + margin));
                    break;
                case TapeOp.Circle:
                    grid.Mark(Inflate(new RectF(c.A.X, c.A.Y, 0f, 0f), c.F1 + margin));
                    break;
                case TapeOp.Texture:
                    grid.Mark(Inflate(c.B, margin));
                    break;
                case TapeOp.Text:
                    var size = measure.MeasureText((string)c.Ref!, c.F1);
                    grid.Mark(Inflate(new RectF(c.A.X, c.A.Y, size.X, MathF.Max(size.Y, c.F1)), c.F1 / 4f + margin));
                    break;
                case TapeOp.PushClip:
                case TapeOp.PopClip:
                case TapeOp.EndWorld:
                case TapeOp.EndRenderTexture:
                    break;
                default:
                    grid.MarkAll();
                    return;
            }
        }
    }

    private static RectF Inflate(RectF rect, float by) =>
        new(rect.X - by, rect.Y - by, MathF.Max(0f, rect.Width) + 2f * by, MathF.Max(0f, rect.Height) + 2f * by);

    private static RectF Bounds(Vector2 a, Vector2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y));

    private static RectF Bounds(ReadOnlySpan<Vector2> points)
    {
        if (points.IsEmpty)
            return default;
        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        foreach (var point in points)
        {
            left = MathF.Min(left, point.X);
            top = MathF.Min(top, point.Y);
            right = MathF.Max(right, point.X);
            bottom = MathF.Max(bottom, point.Y);
        }
        return new RectF(left, top, right - left, bottom - top);
    }

    /// <summary>Makes the recorded calls of <paramref name="renderer"/>, in order.</summary>
    public void Replay(IRenderer renderer)
    {
        var points = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_points);
        for (int i = 0; i < _commands.Count; i++)
        {
            var c = _commands[i];
            switch (c.Op)
            {
                case TapeOp.Clear:
                    renderer.Clear(c.Color);
                    break;
                case TapeOp.FillRectangle:
                    renderer.FillRectangle(c.A, c.Color, c.F1);
                    break;
                case TapeOp.RectangleOutline:
                    renderer.DrawRectangleOutline(c.A, c.F2, c.Color, c.F1);
                    break;
                case TapeOp.Line:
                    renderer.DrawLine(c.A.Position, c.A.Size, c.F1, c.Color);
                    break;
                case TapeOp.Polygon:
                    renderer.FillPolygon(points.Slice(c.Start, c.Count), c.Color);
                    break;
                case TapeOp.PolygonOutline:
                    renderer.DrawPolygonOutline(points.Slice(c.Start, c.Count), c.F1, c.Color);
                    break;
                case TapeOp.Circle:
                    renderer.FillCircle(c.A.Position, c.F1, c.Color);
                    break;
                case TapeOp.Texture:
                    renderer.DrawTexture((Texture)c.Ref!, c.A, c.B, c.Color);
                    break;
                case TapeOp.RenderTexture:
                    renderer.DrawRenderTexture((RenderTexture)c.Ref!, c.A, c.B, c.Color);
                    break;
                case TapeOp.Text:
                    renderer.DrawText((string)c.Ref!, c.A.Position, c.F1, c.Color);
                    break;
                case TapeOp.PushClip:
                    renderer.PushClip(c.A);
                    break;
                case TapeOp.PopClip:
                    renderer.PopClip();
                    break;
                case TapeOp.BeginWorld:
                    renderer.BeginWorld(new WorldView(c.A.Position, c.F1, c.B.Size));
                    break;
                case TapeOp.EndWorld:
                    renderer.EndWorld();
                    break;
                case TapeOp.BeginRenderTexture:
                    renderer.BeginRenderTexture((RenderTexture)c.Ref!);
                    break;
                case TapeOp.EndRenderTexture:
                    renderer.EndRenderTexture();
                    break;
            }
        }
    }

    public void Clear(Color color) => Add(new TapeCommand { Op = TapeOp.Clear, Color = color });

    public void FillRectangle(RectF rect, Color color, float roundness = 0f) =>
        Add(new TapeCommand { Op = TapeOp.FillRectangle, A = rect, Color = color, F1 = roundness });

    public void DrawRectangleOutline(RectF rect, float thickness, Color color, float roundness = 0f) =>
        Add(new TapeCommand { Op = TapeOp.RectangleOutline, A = rect, Color = color, F1 = roundness, F2 = thickness });

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color) =>
        Add(new TapeCommand { Op = TapeOp.Line, A = new RectF(from.X, from.Y, to.X, to.Y), Color = color, F1 = width });

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) =>
        Add(new TapeCommand { Op = TapeOp.Polygon, Color = color, Start = AddPoints(points), Count = points.Length });

    public void DrawPolygonOutline(ReadOnlySpan<Vector2> points, float width, Color color) =>
        Add(new TapeCommand { Op = TapeOp.PolygonOutline, Color = color, F1 = width, Start = AddPoints(points), Count = points.Length });

    public void FillCircle(Vector2 center, float radius, Color color) =>
        Add(new TapeCommand { Op = TapeOp.Circle, A = new RectF(center.X, center.Y, 0f, 0f), Color = color, F1 = radius });

    public void DrawTexture(Texture texture, RectF source, RectF destination, Color tint) =>
        Add(new TapeCommand { Op = TapeOp.Texture, Ref = texture, Version = texture.Version, A = source, B = destination, Color = tint });

    public void DrawRenderTexture(RenderTexture texture, RectF source, RectF destination, Color tint)
    {
        texture.ThrowIfDisposed();
        if (_targets.IsDrawingInto(texture))
            throw new InvalidOperationException($"{texture} cannot be drawn while it is being drawn into.");
        Add(new TapeCommand { Op = TapeOp.RenderTexture, Ref = texture, Version = texture.ContentVersion, A = source, B = destination, Color = tint });
    }

    public void DrawText(string text, Vector2 position, float fontSize, Color color) =>
        Add(new TapeCommand { Op = TapeOp.Text, Ref = text, A = new RectF(position.X, position.Y, 0f, 0f), F1 = fontSize, Color = color });

    public Vector2 MeasureText(string text, float fontSize) =>
        (_measure ?? throw new InvalidOperationException("The tape measures text only while recording.")).MeasureText(text, fontSize);

    public void PushClip(RectF rect)
    {
        _targets.PushClip(rect);
        Add(new TapeCommand { Op = TapeOp.PushClip, A = rect });
    }

    public void PopClip()
    {
        _targets.PopClip();
        Add(new TapeCommand { Op = TapeOp.PopClip });
    }

    public void BeginWorld(WorldView view)
    {
        _targets.BeginWorld(view);
        Add(new TapeCommand
        {
            Op = TapeOp.BeginWorld,
            A = new RectF(view.Center.X, view.Center.Y, 0f, 0f),
            B = new RectF(0f, 0f, view.ScreenSize.X, view.ScreenSize.Y),
            F1 = view.PixelsPerUnit,
        });
    }

    public void EndWorld()
    {
        _targets.EndWorld();
        Add(new TapeCommand { Op = TapeOp.EndWorld });
    }

    public void BeginRenderTexture(RenderTexture target)
    {
        target.ThrowIfDisposed();
        _targets.Push(target);
        IsSelfContained = false;
        Add(new TapeCommand { Op = TapeOp.BeginRenderTexture, Ref = target });
    }

    public void EndRenderTexture()
    {
        _targets.Pop();
        Add(new TapeCommand { Op = TapeOp.EndRenderTexture });
    }

    private void Add(in TapeCommand command) => _commands.Add(command);

    private int AddPoints(ReadOnlySpan<Vector2> points)
    {
        int start = _points.Count;
        foreach (var point in points)
            _points.Add(point);
        return start;
    }
}
