using Quorvale.Engine.Core;
using RL = Raylib_cs.Raylib;

namespace Quorvale.Engine.Raylib;

/// <summary>The audio device. Without a sound device the game goes on silently.</summary>
public sealed class RaylibAudio : IDisposable
{
    public RaylibAudio()
    {
        RL.InitAudioDevice();
        IsReady = RL.IsAudioDeviceReady();
        if (!IsReady)
            Log.Warning("No audio device is available; the game runs without sound.");
    }

    public bool IsReady { get; private set; }

    public void Dispose()
    {
        if (!IsReady)
            return;
        RL.CloseAudioDevice();
        IsReady = false;
    }
}
