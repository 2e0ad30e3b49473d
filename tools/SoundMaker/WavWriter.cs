/*
 * Builds the whole WAV file in memory: a 44-byte header, then the samples as little-endian 16-bit
 * integers. The type passed to each Write call sets the field's width, so changing a constant's
 * type changes the file layout.
 */
using System.Text;

namespace Quorvale.SoundMaker;

/// <summary>Writes samples in -1..1 as a 16-bit PCM mono RIFF/WAVE file.</summary>
public static class WavWriter
{
    public const int SampleRate = 44100;
    private const short BitsPerSample = 16;
    private const short Channels = 1;

    public static byte[] Encode(IReadOnlyList<float> samples)
    {
        // Two bytes per sample: 44100 samples, one second, give 88200.
        int dataBytes = samples.Count * BitsPerSample / 8;
        using var stream = new MemoryStream(44 + dataBytes);
        using (var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true))
        {
            writer.Write(Encoding.ASCII.GetBytes("RIFF"));
            // The RIFF size leaves out its own 8-byte chunk header, hence 44 - 8 = 36.
            writer.Write(36 + dataBytes);
            writer.Write(Encoding.ASCII.GetBytes("WAVE"));
            writer.Write(Encoding.ASCII.GetBytes("fmt "));
            writer.Write(16);
            writer.Write((short)1);
            writer.Write(Channels);
            writer.Write(SampleRate);
            writer.Write(SampleRate * Channels * BitsPerSample / 8);
            // Arithmetic on shorts gives an int, so without the cast this would write four bytes
            // instead of two.
            writer.Write((short)(Channels * BitsPerSample / 8));
            writer.Write(BitsPerSample);
            writer.Write(Encoding.ASCII.GetBytes("data"));
            writer.Write(dataBytes);
            // Clamping keeps the scaled value within a short: 1 becomes 32767, -1 becomes -32767,
            // and 2 is written like 1.
            foreach (float sample in samples)
                writer.Write((short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
        }
        return stream.ToArray();
    }
}
