using System.Numerics;

namespace Quorvale.Engine.Rendering;

/// <summary>One call captured by <see cref="RecordingRenderer"/>, with the state it was made in: the render
/// texture drawn into (none for the screen), whether world mode was on, and the effective clip rectangle.</summary>
public abstract record RenderCommand
{
    public RenderTexture? Target { get; init; }

    public bool InWorld { get; init; }

    public RectF? Clip { get; init; }
}

public sealed record ClearCommand(Color Color) : RenderCommand;

public sealed record FillRectangleCommand(RectF Rect, Color Color, float Roundness) : RenderCommand;

public sealed record RectangleOutlineCommand(RectF Rect, float Thickness, Color Color, float Roundness) : RenderCommand;

public sealed record LineCommand(Vector2 From, Vector2 To, float Width, Color Color) : RenderCommand;

public sealed record FillPolygonCommand(Vector2[] Points, Color Color) : RenderCommand;

public sealed record PolygonOutlineCommand(Vector2[] Points, float Width, Color Color) : RenderCommand;

public sealed record FillCircleCommand(Vector2 Center, float Radius, Color Color) : RenderCommand;

public sealed record TextureCommand(Texture Texture, RectF Source, RectF Destination, Color Tint) : RenderCommand;

public sealed record RenderTextureCommand(RenderTexture Texture, RectF Source, RectF Destination, Color Tint) : RenderCommand;

public sealed record TextCommand(string Text, Vector2 Position, float FontSize, Color Color) : RenderCommand;

/// <summary>A pushed clip: the rectangle asked for and the intersection that took effect.</summary>
public sealed record PushClipCommand(RectF Rect, RectF Effective) : RenderCommand;

public sealed record PopClipCommand : RenderCommand;

public sealed record BeginWorldCommand(WorldView View) : RenderCommand;

public sealed record EndWorldCommand : RenderCommand;

public sealed record BeginRenderTextureCommand(RenderTexture Texture) : RenderCommand;

public sealed record EndRenderTextureCommand : RenderCommand;
