/*
 * Reads the fixed fields of a canonical WAV header and checks the clip's format, length and size.
 */
using Quorvale.Engine.Audio;
using Quorvale.Engine.Content;

namespace Quorvale.Tests.Content;

public sealed class SoundClipsTests
{
    [Theory]
    [InlineData("ButtonClick1")]
    [InlineData("NotificationPush1")]
    [InlineData("GameStarted1")]
    public void Every_sound_the_code_plays_is_a_short_16_bit_mono_clip(string id)
    {
        byte[] data = new ContentLibrary().LoadBytes($"{AudioPlayer.DefaultSoundFolder}/{id}.wav");

        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(data, 0, 4));
        Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(data, 8, 4));
        Assert.Equal(1, BitConverter.ToInt16(data, 20));
        Assert.Equal(1, BitConverter.ToInt16(data, 22));
        Assert.Equal(44100, BitConverter.ToInt32(data, 24));
        Assert.Equal(16, BitConverter.ToInt16(data, 34));
        // Mono 16-bit audio uses 2 bytes a sample, so a one-second clip has 88200 data bytes, or
        // 44100 samples.
        int samples = BitConverter.ToInt32(data, 40) / 2;
        float seconds = samples / 44100f;
        Assert.InRange(seconds, 0.05f, 1.5f);
        // Requires the data to follow a 44-byte header directly and end the file, with no extra
        // chunks.
        Assert.Equal(44 + samples * 2, data.Length);
    }
}
