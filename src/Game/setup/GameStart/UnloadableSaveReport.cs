using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale;

/// <summary>
/// What the game scene does with a save it cannot rebuild (a missing or damaged file, a scenario the catalogue
/// lacks, a player country that is not in the saved world): the failure goes to the log, the player is told in an
/// alert naming the file, and closing the alert leads back to the main menu. The file itself is never touched.
/// </summary>
public class UnloadableSaveReport
{
    public const string AlertKey = "gameLoad_failed";
    public const string HeaderKey = "alert";

    private readonly IAlert _alert;
    private readonly SceneSwitcher _sceneSwitcher;

    public UnloadableSaveReport(IAlert alert, SceneSwitcher sceneSwitcher)
    {
        _alert = alert;
        _sceneSwitcher = sceneSwitcher;
    }

    public void Report(string fileName, Exception failure)
    {
        Log.Exception(failure, "Loading the saved game \"" + fileName + "\"");
        try
        {
            _alert.Push(AlertKey, [fileName], HeaderKey, Alignment.Center, _sceneSwitcher.ExitToMainMenu);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // Without the alert the player could not leave the broken start screen: go back at once.
            Log.Exception(exception, "Telling the player that the save cannot be loaded");
            _sceneSwitcher.ExitToMainMenu();
        }
    }
}
