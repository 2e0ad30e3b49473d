namespace Quorvale.SoundMaker;

/// <summary>A mono sample buffer that notes and noise bursts are mixed into.</summary>
public sealed class Synth
{
    private readonly float[] _samples;
    private uint _noiseState = 0x2545F491;

    public Synth(float seconds) => _samples = new float[(int)(seconds * WavWriter.SampleRate)];

    /// <summary>A sine note with a few harmonics, a short linear attack and an exponential decay.</summary>
    public Synth Note(float start, float frequency, float length, float volume, float decay, float attack = 0.004f, params float[] harmonics)
    {
        int first = (int)(start * WavWriter.SampleRate);
        int count = (int)(length * WavWriter.SampleRate);
        for (int i = 0; i < count && first + i < _samples.Length; i++)
        {
            float t = i / (float)WavWriter.SampleRate;
            float envelope = MathF.Min(1f, t / attack) * MathF.Exp(-t * decay) * FadeOut(i, count);
            float value = MathF.Sin(MathF.Tau * frequency * t);
            for (int h = 0; h < harmonics.Length; h++)
                value += harmonics[h] * MathF.Sin(MathF.Tau * frequency * (h + 2) * t);
            _samples[first + i] += volume * envelope * value;
        }
        return this;
    }

    /// <summary>A burst of low-passed noise with an exponential decay.</summary>
    public Synth Noise(float start, float length, float volume, float decay, float smoothing)
    {
        int first = (int)(start * WavWriter.SampleRate);
        int count = (int)(length * WavWriter.SampleRate);
        float filtered = 0f;
        for (int i = 0; i < count && first + i < _samples.Length; i++)
        {
            float t = i / (float)WavWriter.SampleRate;
            filtered += (NextNoise() - filtered) * smoothing;
            _samples[first + i] += volume * MathF.Exp(-t * decay) * FadeOut(i, count) * filtered;
        }
        return this;
    }

    /// <summary>The samples scaled so that the loudest one reaches <paramref name="peak"/>.</summary>
    public float[] Normalized(float peak)
    {
        float max = 0f;
        foreach (float sample in _samples)
            max = MathF.Max(max, MathF.Abs(sample));
        float scale = max > 0f ? peak / max : 0f;
        return _samples.Select(s => s * scale).ToArray();
    }

    // The last 5 ms of a sound fade to silence so that it ends without a click.
    private static float FadeOut(int index, int count)
    {
        int fade = WavWriter.SampleRate / 200;
        int left = count - index;
        return left >= fade ? 1f : left / (float)fade;
    }

    private float NextNoise()
    {
        // xorshift32: the same noise on every run, so the files do not change when regenerated.
        _noiseState ^= _noiseState << 13;
        _noiseState ^= _noiseState >> 17;
        _noiseState ^= _noiseState << 5;
        return _noiseState / (float)uint.MaxValue * 2f - 1f;
    }
}
