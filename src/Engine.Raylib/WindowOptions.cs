namespace Quorvale.Engine.Raylib;

public sealed record WindowOptions
{
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public string Title { get; init; } = "Quorvale";
    public bool Resizable { get; init; } = true;

    /// <summary>The frame rate used when the engine asks for the platform's default (-1).</summary>
    public int DefaultFrameRate { get; init; } = 60;
}
