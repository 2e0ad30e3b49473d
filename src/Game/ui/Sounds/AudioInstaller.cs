/*
 * Registers the serialized AudioSystem instance with the container as an eager binding, so the
 * scene or SetAudioSystem has to fill the field before InstallBindings reads it.
 */
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

/// <summary>Binds the sound front placed in the project context.</summary>
public sealed class AudioInstaller : Installer
{
    [SerializeField] private AudioSystem _audioSystem = null!;

    public void SetAudioSystem(AudioSystem audioSystem) => _audioSystem = audioSystem;

    public override void InstallBindings() => Systems();

    private void Systems() =>
        Container.Bind<AudioSystem>().FromInstance(_audioSystem).Eager();
}
