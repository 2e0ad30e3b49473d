using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>The one sound front of the run: plays a sound by its ID at the player's sound volume.</summary>
public sealed class AudioSystem : Component
{
    [SerializeField] private SoundSystem _soundSystem = null!;

    public void SetSoundSystem(SoundSystem soundSystem) => _soundSystem = soundSystem;

    public void PlaySound(string ID) =>
        _soundSystem.Play(ID);
}
