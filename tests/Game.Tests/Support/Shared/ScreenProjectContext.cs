using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Themes;

namespace Quorvale.Tests.Support;

/// <summary>
/// The project context of a test of screens, composed as the game's: the sound front on an object of its own and the
/// theme setuper with the default theme, each bound by its installer. The headless and the desktop tests share it.
/// </summary>
public static class ScreenProjectContext
{
    public static void Build(Scene persistent)
    {
        var root = persistent.CreateObject("ProjectContext");
        var audioObject = root.CreateChild("Audio");
        var sounds = audioObject.AddComponent<SoundSystem>();
        var audio = audioObject.AddComponent<AudioSystem>(a => a.SetSoundSystem(sounds));
        var setuper = root.CreateChild("ThemeSetuper").AddComponent<ThemeSetuper>(s => s.SetDefault(ThemeAssets.CreateDefault()));
        var audioInstaller = root.AddComponent<AudioInstaller>(i => i.SetAudioSystem(audio));
        var themeInstaller = root.AddComponent<ThemeInstaller>(i => i.SetSetuper(setuper));
        root.AddComponent<SceneContext>(c => c.Add(audioInstaller).Add(themeInstaller));
    }
}
