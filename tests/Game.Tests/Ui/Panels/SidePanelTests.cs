/*
 * Follows side panels through opening, replacing and closing on a GameScreen, mostly by the order
 * of entries in Calls. Opening shows the panel, then fills the header, then the body. A panel
 * replaced by another keeps its Current object, while Close clears it.
 */
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Panels;

[Collection("World statics")]
public sealed class SidePanelTests
{
    [Fact]
    public void Opening_a_panel_shows_it_for_its_object_then_fills_its_header_and_body()
    {
        using var screen = new GameScreen();

        screen.City.Open("Paris");

        Assert.True(screen.City.IsActive);
        Assert.Equal("Paris", screen.City.Current);
        Assert.Equal(new[] { "City shown for Paris", "City header Paris", "City body Paris" }, screen.Calls);
    }

    [Fact]
    public void Opening_another_panel_hides_the_open_one_without_forgetting_its_object()
    {
        using var screen = new GameScreen();
        screen.City.Open("Paris");
        // Drops the entries of the first opening, so index 0 below is the first call caused by the
        // second one.
        screen.Calls.Clear();

        screen.Research.Open("Research of France");

        Assert.False(screen.City.IsActive);
        Assert.Equal("Paris", screen.City.Current);
        Assert.Equal("City hidden", screen.Calls[0]);
        Assert.True(screen.Research.IsActive);
        // The switcher's Current stays null although a panel is open, so it cannot be used to find
        // the open side panel.
        Assert.Null(screen.Canvas.Canvas.GameObject.FindChild("LeftMenus")!.GetComponent<LayoutSwitcher>()!.Current);
    }

    [Fact]
    public void Opening_the_open_panel_for_another_object_hides_and_shows_it_anew()
    {
        using var screen = new GameScreen();
        screen.City.Open("Paris");
        screen.Calls.Clear();

        screen.City.Open("Lyon");

        Assert.Equal(new[] { "City hidden", "City shown for Lyon", "City header Lyon", "City body Lyon" }, screen.Calls);
    }

    [Fact]
    public void Closing_a_panel_hides_it_and_forgets_its_object()
    {
        using var screen = new GameScreen();
        screen.City.Open("Paris");

        screen.City.Close();

        Assert.False(screen.City.IsActive);
        Assert.Null(screen.City.Current);
    }

    [Fact]
    public void The_hub_hides_the_panels_of_all_three_switchers()
    {
        using var screen = new GameScreen();
        screen.Production.Open();
        // PlainPanel does not override the show and hide hooks, so it leaves two entries, not
        // three.
        Assert.Equal(new[] { "Production header", "Production body" }, screen.Calls);
        screen.City.Open("Paris");
        // The two panels sit under different switchers, yet opening City hides Production. It is
        // opened again below so that the hub has it to hide.
        Assert.False(screen.Production.IsActive);
        screen.Production.Open();

        GameUIBehaviour.Instance!.CloseAllLayouts();

        Assert.False(screen.City.IsActive);
        Assert.False(screen.Production.IsActive);
    }

    [Fact]
    public void The_layout_events_stay_reachable_beside_the_hooks_of_the_same_names()
    {
        using var screen = new GameScreen();
        var events = new List<string>();
        // Outside the class, OnShow means the public event, because the protected hook of the same
        // name is not accessible here.
        screen.City.OnShow += () => events.Add("shown");
        screen.City.OnHide += () => events.Add("hidden");

        screen.City.Open("Paris");
        screen.City.Close();

        Assert.Equal(new[] { "shown", "hidden" }, events);
    }
}
