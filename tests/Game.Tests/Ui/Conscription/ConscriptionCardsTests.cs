/*
 * These tests check two pieces of the conscription interface on their own: the card of a division
 * template and the conscription section of the city menu. Each is built on the canvas of a
 * ConscriptionScreen, given its subject through Refresh, and then pressed or left to follow the
 * model. Refresh has to come first, since a card without a template reports nothing, and a second
 * Refresh moves the section to the new city.
 */
using Assets.Scripts.UI;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Conscription;

[Collection("World statics")]
public sealed class ConscriptionCardsTests
{
    [Fact]
    public void A_template_card_shows_its_template_reports_each_press_and_opens_its_statistics_for_the_player()
    {
        using var world = new ConscriptionScreen();
        var card = world.Screen.Ui.Resolve<UIFactory>().Instantiate(DivisionTemplateCardTemplate.Build(600f),
            world.Screen.Canvas.Canvas.GameObject);
        var reported = new List<DivisionTemplate>();
        using var subscription = R3.ObservableSubscribeExtensions.Subscribe(card.Clicked, reported.Add);
        // No template has been set yet, so this press must report nothing and must not throw.
        card.Conscript();
        Assert.Empty(reported);

        card.Refresh(world.Infantry);
        // The widget's click and the direct call take the same route, which is why the template is
        // expected twice below.
        card.GameObject.FindChild("Conscript")!.GetComponent<Button>()!.Click();
        card.Conscript();

        Assert.Equal([world.Infantry, world.Infantry], reported);
        Assert.Equal("Infantry", card.GameObject.FindChild("Name")!.GetComponent<TextLabel>()!.Text);
        card.GameObject.FindChild("IconFrame")!.GetComponent<Button>()!.Click();
        var alert = world.Screen.Hub.Alert;
        Assert.True(alert.IsOpen);
        Assert.Equal("Infantry", alert.Header!.Text);
        Assert.Equal(world.Screen.Ui.Localization.GetString("Alerts", DivisionTemplateVisualizer.StatsKey,
            SmartLocalizations.Alerts.DivisionTemplateStats(world.Alpha, world.Infantry).ToArray()), alert.Text!.Text);
    }

    /// <summary>
    /// The status label follows the city without a frame while the section is active. Disabling the
    /// section has to end both that and the button's effect.
    /// </summary>
    [Fact]
    public void The_city_section_follows_the_occupation_status_and_opens_the_citys_conscription_panel_until_it_is_disabled()
    {
        using var world = new ConscriptionScreen();
        var city = world.City("alpha_town");
        var section = CityMenuConscriptionTemplate.Build(world.Screen.Canvas.Canvas.GameObject, world.CityMenu, 600f);
        world.Screen.Ui.Frame();
        var status = section.GameObject.FindChild("OccupyStatus")!.GetComponent<TextLabel>()!;
        var button = section.GameObject.FindChild("Conscript")!.GetComponent<Button>()!;

        section.Refresh(city);
        Assert.Equal("National", status.Text);
        city.InternalAffairs.OccupyStatus.Value = OccupyStatus.Occupied;
        Assert.Equal("Occupied", status.Text);
        button.Click();
        Assert.True(world.CityMenu.IsActive);
        Assert.Same(city, world.CityMenu.Current);

        // The panel is closed first; otherwise it would still be active from the earlier click and
        // the last assertion could not tell whether the second click did anything.
        world.CityMenu.Close();
        section.GameObject.SetActive(false);
        city.InternalAffairs.OccupyStatus.Value = OccupyStatus.Assimilated;
        button.Click();
        Assert.Equal("Occupied", status.Text);
        Assert.False(world.CityMenu.IsActive);
    }

    [Fact]
    public void Refreshing_the_city_section_for_another_city_leaves_the_first_one()
    {
        using var world = new ConscriptionScreen();
        var first = world.City("alpha_town");
        var second = world.City("alpha_capital");
        var section = CityMenuConscriptionTemplate.Build(world.Screen.Canvas.Canvas.GameObject, world.CityMenu, 600f);
        world.Screen.Ui.Frame();
        var status = section.GameObject.FindChild("OccupyStatus")!.GetComponent<TextLabel>()!;
        section.Refresh(first);
        section.Refresh(second);

        // Both cities start as National, so the label could turn to Occupied only through a
        // subscription left on the first.
        first.InternalAffairs.OccupyStatus.Value = OccupyStatus.Occupied;
        Assert.Equal("National", status.Text);
        section.GameObject.FindChild("Conscript")!.GetComponent<Button>()!.Click();
        Assert.Same(second, world.CityMenu.Current);
    }
}
