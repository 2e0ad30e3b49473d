/*
 * Walks through the menu's screens and alerts in one session and captures a picture of each.
 * Nothing is asserted, so the test fails only when a step throws, for instance on a missing
 * object. The steps build on each other: an alert is closed, and given frames to disappear, before
 * the next screen is used.
 */
using Quorvale.UI;
using Quorvale.UI.Guides;
using Quorvale.UI.MainMenu;
using Quorvale.UI.LoadGame;
using Quorvale.Engine.Ui;
namespace Quorvale.Desktop.Tests.Menus;
public sealed class ZzShotsTests
{
    [Fact]
    public void Shots()
    {
        using var session = new MenuSession();
        // Supplies the entry that the rename and delete steps select later; without it
        // Visualizers[0] would throw.
        new Quorvale.Core.JSONGameSaveSystem(session.SavesFolder).Save(new GameData { gameInfo = new GameInfo{playerCountryID="France", playerIdeology=IdeologyType.Liberalism, scenarioName="1934_ww2_EUNA"} }, "Campaign.qvl");
        session.StartToMenu();
        session.Click(session.Find<SocialMediaOpener>());
        session.Desktop.RunFrames(40);
        session.Capture("social");
        session.Click(session.Find<ActionConfirmationAlert>().GameObject.FindChild("Buttons")!.FindChild("No")!.GetComponent<Button>()!);
        session.Desktop.RunFrames(40);
        var guides = session.Find<GuidesView>();
        var switcher = session.Find<MainMenuView>().GameObject.Parent!.GetComponent<LayoutSwitcher>()!;
        // Switches the layout directly instead of clicking through the menu.
        switcher.SwitchTo(guides.GetComponent<Layout>());
        session.Desktop.RunFrames(3);
        var sub = guides.Sections!.Current!.GameObject.GetComponentInChildren<GuidesSubsectionView>()!;
        session.Click(sub.GameObject.FindChild("Header")!.GetComponent<Button>()!);
        session.Desktop.RunFrames(3);
        session.Capture("guides");
        var buttons = guides.GameObject.GetComponentsInChildren<GuideSectionButtonView>();
        // Picked by position, the fourth button, so reordering the sections changes what this
        // picture shows.
        session.Click(buttons[3]);
        session.Capture("guides-army");
        // Layouts are also taken by position: index 2 is captured as the settings, and index 1
        // holds the load screen.
        switcher.SwitchTo(switcher.Layouts[2]);
        session.Desktop.RunFrames(3);
        session.Capture("settings");
        switcher.SwitchTo(switcher.Layouts[1]);
        session.Desktop.RunFrames(3);
        var entry = session.Find<LoadGameView>().Visualizers[0];
        session.Click(entry);
        session.Click(session.Find<LoadGameButtonsInteractions>().GameObject.FindChild("Rename")!.GetComponent<Button>()!);
        session.Desktop.RunFrames(40);
        // The slash cannot be part of a file name, so confirming brings up the error to be
        // captured. The alert is then closed by hand.
        session.Find<InputFieldAlert>().InputField!.Text = "a/b";
        session.Find<InputFieldAlert>().Confirm();
        session.Desktop.RunFrames(3);
        session.Capture("rename-error");
        session.Find<InputFieldAlert>().Close();
        session.Desktop.RunFrames(40);
        // Works on the entry selected before the rename. The question is only captured, never
        // confirmed.
        session.Click(session.Find<LoadGameButtonsInteractions>().GameObject.FindChild("Delete")!.GetComponent<Button>()!);
        session.Desktop.RunFrames(40);
        session.Capture("delete");
    }
}
