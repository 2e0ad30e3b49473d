namespace Quorvale.Engine.Rendering.Retained;

/// <summary>One recorded renderer call: its arguments packed into two rectangles, a colour, two numbers, a reference
/// (text, texture) with the texture's version, and a range of the tape's points for polygons.</summary>
internal struct TapeCommand
{
    public TapeOp Op;
    public RectF A;
    public RectF B;
    public Color Color;
    public float F1;
    public float F2;
    public object? Ref;
    public int Version;
    public int Start;
    public int Count;

    /// <summary>Same call with the same arguments; numbers compared bit for bit, so a NaN equals itself.</summary>
    public readonly bool SameAs(in TapeCommand other) =>
        Op == other.Op
        && Same(A, other.A) && Same(B, other.B)
        && Color == other.Color
        && Bits(F1) == Bits(other.F1) && Bits(F2) == Bits(other.F2)
        && Version == other.Version && Count == other.Count
        && SameRef(Ref, other.Ref);

    private static bool SameRef(object? a, object? b) =>
        ReferenceEquals(a, b) || (a is string text && b is string otherText && string.Equals(text, otherText, StringComparison.Ordinal));

    private static bool Same(RectF a, RectF b) =>
        Bits(a.X) == Bits(b.X) && Bits(a.Y) == Bits(b.Y) && Bits(a.Width) == Bits(b.Width) && Bits(a.Height) == Bits(b.Height);

    private static int Bits(float value) => BitConverter.SingleToInt32Bits(value);
}
