using Quorvale.Engine.Core;

namespace Quorvale.UI;

/// <summary>The click of the clock, the settings section buttons and the language buttons.</summary>
internal static class ClickSound
{
    public const string ID = "ButtonClick1";

    /// <summary>Plays the click; a missing clip is only a warning, so it never undoes the tap that made it.</summary>
    public static void Play(AudioSystem? audioSystem)
    {
        try
        {
            audioSystem?.PlaySound(ID);
        }
        catch (KeyNotFoundException exception)
        {
            Log.Warning(exception.Message);
        }
    }
}
