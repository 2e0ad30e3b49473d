using System.Numerics;

namespace Quorvale.Engine.Rendering.Retained;

/// <summary>A stretch of recorded calls kept apart, to be recorded again into later tapes without making the calls.</summary>
internal sealed class TapeSegment
{
    internal List<TapeCommand> Commands { get; } = new();

    // Polygon commands index these from the segment's start.
    internal List<Vector2> Points { get; } = new();

    public void Clear()
    {
        Commands.Clear();
        Points.Clear();
    }
}
