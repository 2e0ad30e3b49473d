using System.Diagnostics;
using System.Numerics;
using Quorvale.Desktop.Tests.EndToEnd;
using Quorvale.Desktop.Tests.References;
using Quorvale.Engine.Localization;
using Quorvale.Setup.Scenes;
using Quorvale.UI;
using Quorvale.UI.MainMenu;

namespace Quorvale.Desktop.Tests.Sea;

/// <summary>
/// The sea field and wars windows in the window, after a new game started as France: the bottom bar opens the wars
/// window (no war yet: the empty indicator) and the sea field window (the active ships, no landing, no sea battle).
/// Each screen is compared with its reference image and checked in every language for text beyond its box.
/// </summary>
public sealed class SeaWindowsDesktopTests
{
    [Fact]
    public void The_bottom_bar_opens_the_wars_and_sea_field_windows()
    {
        using var player = new PlayerSession();
        var screens = new ScreenChecks(player);
        var failures = screens.Failures;
        player.StartToMenu();

        void Check(string name) => screens.CheckInEveryLocale(name);

        var (france, map) = player.PlayNewGameAs("Paris", "France");
        screens.Rest = map.SeaPoint();
        var bar = player.Find<BottomMenu>().GameObject;

        player.Click(player.ShownButton(SeaWindowsTemplate.WarsTitleKey, bar));
        var wars = player.Scene.FindComponent<WarWindow>(includeInactive: true)!;
        Assert.True(wars.GameObject.ActiveSelf, "the bar opens the wars window");
        Assert.Equal(wars.EmptyIndicator.ActiveSelf, player.SceneContext.Resolve<DiplomacyDataContainer>().Data.wars.Count == 0);
        Check("wars-window");
        player.Click(player.ShownButton("Close", wars.GameObject));
        screens.Settle();
        Assert.False(wars.GameObject.ActiveSelf);

        player.Click(player.ShownButton(SeaWindowsTemplate.SeaFieldTitleKey, bar));
        var seaField = player.Scene.FindComponent<SeaFieldWindow>(includeInactive: true)!;
        Assert.True(seaField.GameObject.ActiveSelf, "the bar opens the sea field window");
        Assert.Same(france.shipBase, seaField.ShipBase!.MilitaryBase);
        Check("sea-field-window");
        player.Click(player.ShownButton("Close", seaField.GameObject));
        screens.Settle();
        Assert.False(seaField.GameObject.ActiveSelf);

        Assert.True(failures.Count == 0, string.Join(Environment.NewLine, failures));
    }
}
