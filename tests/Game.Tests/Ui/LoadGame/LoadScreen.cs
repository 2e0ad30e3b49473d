using Quorvale.Engine.Ui;
using Quorvale.Tests.Ui.MainMenu;
using Quorvale.UI.LoadGame;

namespace Quorvale.Tests.Ui.LoadGame;

/// <summary>Steps on the load screen of a running menu, as the player takes them.</summary>
internal static class LoadScreen
{
    public static void Open(MenuWorld world)
    {
        world.Tap(world.MainMenu.GameObject.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == "LoadGame"));
        world.Frame();
    }

    public static void Close(MenuWorld world) => world.PressBack();

    public static GameSaveVisualizer Entry(MenuWorld world, string fileName) =>
        world.LoadGame.Visualizers.Single(v => v.FileName == fileName);

    public static Button Button(MenuWorld world, string name) =>
        world.SaveButtons.GameObject.FindChild(name)!.GetComponent<Button>()!;

    public static Button AlertButton(Quorvale.UI.Alert alert, string name) =>
        alert.GameObject.FindChild("Buttons")!.FindChild(name)!.GetComponent<Button>()!;

    /// <summary>The entry's expected text: the save's name, three spaces and the country in parentheses.</summary>
    public static string NameOf(string saveName, GameInfo header) =>
        saveName + "   (" + Global.Buffer.ProtoCountries[header.playerCountryID].GetName(header.playerIdeology) + ")";
}
