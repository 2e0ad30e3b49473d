using System.Numerics;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Rendering.Retained;

namespace Quorvale.Engine.Ui;

/// <summary>
/// What a world-anchored layer's elements drew into the last recording, kept with what it was drawn from: the
/// layer's <see cref="Core.GameObject.LayoutVersion"/> (which every setting the elements are laid out and drawn
/// from moves, their places on the screen included), where and how the layer itself was drawn, and the screen. While
/// all of that is the same, the next recording takes the kept calls instead of the elements drawing again. Kept only
/// when every graphic drawn is one whose drawing follows from its settings alone.
/// </summary>
internal sealed class KeptLayerDrawing
{
    private Key _key;
    private bool _valid;

    internal TapeSegment Segment { get; } = new();

    /// <summary>How many recordings in a row took the kept calls (for tests and probes).</summary>
    internal int TimesRecordedAgain { get; private set; }

    internal readonly record struct Key(int Version, RectF Screen, Vector2 Scale, float Alpha, RectF? Clip, Vector2 ScreenSize, bool PartsTogether);

    public bool TryRecordAgain(in Key key, CommandTape tape)
    {
        if (!_valid || _key != key || !tape.TryRecordAgain(Segment))
            return false;
        TimesRecordedAgain++;
        return true;
    }

    public void Keep(in Key key, CommandTape tape, TapePosition from, bool keepable)
    {
        _key = key;
        _valid = keepable && tape.TryKeep(from, Segment);
        if (!_valid)
            Segment.Clear();
        TimesRecordedAgain = 0;
    }
}
