/*
 * Hands a stored sound ID to the injected AudioSystem when Play is called; subclasses choose the
 * moment, as ButtonSoundPlayer does with clicks.
 */
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.UI;

namespace Assets.Scripts.Audio.Sounds;

/// <summary>Plays one sound, chosen in the scene, through the audio system.</summary>
public class SoundPlayer : UIElement
{
    [Inject] protected AudioSystem? audioSystem;

    [SerializeField] private string _soundID = string.Empty;

    /// <summary>
    /// Null is stored as an empty string, so this setter never leaves the ID null.
    /// </summary>
    public string SoundID { get => _soundID; set => _soundID = value ?? string.Empty; }

    public virtual void Play() =>
        (audioSystem ?? throw new InvalidOperationException("The sound player has no audio system.")).PlaySound(_soundID);
}
