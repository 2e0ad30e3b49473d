using Quorvale.Engine.Rendering;

namespace Quorvale;

/// <summary>A colour of four floats 0..1, as saved records hold it (<c>{"r":…,"g":…,"b":…,"a":…}</c>).</summary>
[Serializable]
public struct RgbaColor : IEquatable<RgbaColor>
{
    public float r;
    public float g;
    public float b;
    public float a;

    public RgbaColor(float r, float g, float b, float a = 1f)
    {
        this.r = r;
        this.g = g;
        this.b = b;
        this.a = a;
    }

    /// <summary>The engine's byte colour, each channel clamped to 0..1 and rounded.</summary>
    public readonly Color ToColor() => new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    public readonly bool Equals(RgbaColor other) => r == other.r && g == other.g && b == other.b && a == other.a;

    public override readonly bool Equals(object? obj) => obj is RgbaColor other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);

    private static byte ToByte(float channel) => (byte)System.Math.Round(System.Math.Clamp(channel, 0f, 1f) * 255f);
}
