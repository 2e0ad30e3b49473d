/*
 * These tests exercise the conscription panel in its city and country forms, from a click on a
 * template card to the conscript in the city and its sliding card. A ConscriptionScreen supplies
 * the world and the panels; tests change the model, open a panel and compare cards, count, toasts
 * and stocks. The model changes at once, whereas a card leaves, and the count falls, only after
 * its slide, so tests run the interface for 0.2 seconds before checking either. Closing a panel
 * destroys its conscript cards, and opening it builds them again from the model.
 */
using Quorvale.Tests.Warfare;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Conscription;

[Collection("World statics")]
public sealed class ConscriptionMenuTests
{
    /// <summary>
    /// The offsets are relative to the cost, so 0 is exactly enough and -1 is one short. The rows
    /// also fix which reason wins: a status other than National gives the lack of conscripts even
    /// when ammunition is missing too, and in a National city missing ammunition is reported before
    /// missing soldiers.
    /// </summary>
    public static TheoryData<OccupyStatus, long, long, string?> Outcomes => new()
    {
        // status, free soldiers and depot stock relative to the template's needs, expected toast (none: conscripted)
        { OccupyStatus.National, 0, 0, null },
        { OccupyStatus.National, 5_000, 700, null },
        { OccupyStatus.National, -1, 0, ConscriptionMenu<City>.LackOfConscriptsKey },
        { OccupyStatus.National, 0, -1, ConscriptionMenu<City>.LackOfAmmunitionKey },
        { OccupyStatus.National, -1, -1, ConscriptionMenu<City>.LackOfAmmunitionKey },
        { OccupyStatus.Occupied, 5_000, 700, ConscriptionMenu<City>.LackOfConscriptsKey },
        { OccupyStatus.Assimilated, 0, 0, ConscriptionMenu<City>.LackOfConscriptsKey },
        { OccupyStatus.Occupied, -1, -1, ConscriptionMenu<City>.LackOfConscriptsKey },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void A_template_click_conscripts_when_the_city_and_the_depot_can_pay_and_otherwise_toasts_and_takes_nothing(
        OccupyStatus status, long soldiersOver, long stockOver, string? toast)
    {
        using var world = new ConscriptionScreen();
        var city = world.City("alpha_capital");
        var infantry = world.Infantry;
        // The offset is added before the cast, so -1 means one soldier fewer than needed and not a
        // huge unsigned number.
        ConscriptionScreen.SetFreeSoldiers(city, (ulong)(infantry.Soldiers + soldiersOver));
        world.Alpha.depot.ammunition[infantry.TemplateID].Count = infantry.Ammunition + stockOver;
        city.InternalAffairs.OccupyStatus.Value = status;
        // Read after the soldiers have been set, so the later comparison measures the click alone.
        ulong population = city.Demography.Population.Value;
        world.Open(world.CityMenu, city);

        ConscriptionScreen.TemplateCard(world.CityMenu, infantry.TemplateID).Conscript();

        if (toast is null)
        {
            Assert.Null(world.Toast);
            // Only the surplus remains, so exactly the template's needs were taken; the population
            // falls by the same number of soldiers.
            Assert.Equal((ulong)soldiersOver, city.Demography.FreeSoldiers.Value);
            Assert.Equal(population - infantry.Soldiers, city.Demography.Population.Value);
            Assert.Equal(stockOver, world.Alpha.depot.ammunition[infantry.TemplateID].Count);
            var conscript = Assert.Single(city.Conscripts);
            var card = Assert.Single(ConscriptionScreen.Conscripts(world.CityMenu));
            Assert.Same(conscript, card.Conscript);
            Assert.Equal(1u, world.CityMenu.Count);
            Assert.Equal("1", world.CityMenu.DivisionCount.Text);
        }
        else
        {
            Assert.Equal(world.Notification(toast), world.Toast);
            // On a refusal soldiers, population and stock all keep their starting values, so no
            // part of the price was paid.
            Assert.Equal((ulong)(infantry.Soldiers + soldiersOver), city.Demography.FreeSoldiers.Value);
            Assert.Equal(population, city.Demography.Population.Value);
            Assert.Equal(infantry.Ammunition + stockOver, world.Alpha.depot.ammunition[infantry.TemplateID].Count);
            Assert.Empty(city.Conscripts);
            Assert.Empty(ConscriptionScreen.Conscripts(world.CityMenu));
            Assert.Equal(0u, world.CityMenu.Count);
        }
    }

    [Fact]
    public void The_country_panel_conscripts_in_its_city_with_most_free_soldiers_and_every_card_names_its_city()
    {
        using var world = new ConscriptionScreen();
        var capital = world.City("alpha_capital");
        var town = world.City("alpha_town");
        ConscriptionScreen.SetFreeSoldiers(capital, 20_000);
        ConscriptionScreen.SetFreeSoldiers(town, 30_000);
        // This conscript is made through the model before the panel opens, so its card has to come
        // from the filling and not from a click.
        world.Divisions.Conscription.Conscipt(capital, world.Divisions.Template(DivisionWorld.Tank));
        world.Open(world.CountryMenu, world.Alpha);
        Assert.Equal(["Tank   (Alphaville)"], ConscriptionScreen.Conscripts(world.CountryMenu).Select(c => Name(c)));
        Assert.Equal(world.Alpha.Name, world.CountryMenu.NameText.Text);

        ConscriptionScreen.TemplateCard(world.CountryMenu, DivisionWorld.Infantry).Conscript();

        // The town has 30,000 free soldiers and the capital at most 20,000, so the click must land
        // in the town.
        Assert.Single(town.Conscripts);
        Assert.Equal(["Tank   (Alphaville)", "Infantry   (Lowtown)"], ConscriptionScreen.Conscripts(world.CountryMenu).Select(c => Name(c)));
        Assert.Equal(2u, world.CountryMenu.Count);

        // The city's own panel shows the template's name alone.
        world.Open(world.CityMenu, town);
        Assert.Equal(["Infantry"], ConscriptionScreen.Conscripts(world.CityMenu).Select(c => Name(c)));
    }

    [Fact]
    public void With_no_city_that_may_conscript_the_capital_is_chosen_and_the_click_toasts_the_lack_of_conscripts()
    {
        using var world = new ConscriptionScreen();
        // Every city loses the right to conscript, which leaves the panel without a regular
        // choice.
        foreach (var city in world.Alpha.Cities.Values)
            city.InternalAffairs.OccupyStatus.Value = OccupyStatus.Occupied;
        world.Open(world.CountryMenu, world.Alpha);

        ConscriptionScreen.TemplateCard(world.CountryMenu, DivisionWorld.Infantry).Conscript();

        Assert.Equal(world.Notification(ConscriptionMenu<Country>.LackOfConscriptsKey), world.Toast);
        Assert.All(world.Alpha.Cities.Values, c => Assert.Empty(c.Conscripts));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_city_panel_closes_at_once_when_its_city_passes_to_another_country_and_stays_for_the_player(bool toPlayer, bool staysOpen)
    {
        using var world = new ConscriptionScreen();
        var city = world.City("alpha_town");
        world.Open(world.CityMenu, city);
        int laterListeners = 0;
        // Subscribed after the panel was opened, so it stands behind the panel's own handler; it
        // shows that a panel closing inside the event does not keep later listeners from being
        // called.
        city.Owner.CountryChanged += _ => laterListeners++;

        // For the player's case the town is given to Alpha, which already owns it. The event is
        // still raised once, and the panel has to stay open.
        city.Owner.Country = toPlayer ? world.Alpha : world.Divisions.Beta;

        Assert.Equal(1, laterListeners);
        Assert.Equal(staysOpen, world.CityMenu.IsActive);
        Assert.Equal(staysOpen ? city : null, world.CityMenu.Current);
        // A closed panel no longer follows the city.
        if (!staysOpen)
        {
            city.Owner.Country = world.Alpha;
            Assert.False(world.CityMenu.IsActive);
        }
    }

    [Fact]
    public void A_card_slides_in_from_the_left_in_a_tenth_of_a_second_on_unscaled_time_with_an_out_cubic_curve()
    {
        using var world = new ConscriptionScreen();
        var city = world.City("alpha_capital");
        world.Open(world.CityMenu, city);
        // Scaled time stands still from here on, so any movement of the card proves that it runs
        // on unscaled time.
        world.Screen.Ui.Engine.Clock.TimeScale = 0f;

        ConscriptionScreen.TemplateCard(world.CityMenu, DivisionWorld.Infantry).Conscript();
        var card = Assert.Single(ConscriptionScreen.Conscripts(world.CityMenu));

        Assert.Equal(-470f, card.Root.Transform.LocalPosition.X);
        Assert.Equal(0f, card.Root.Transform.LocalPosition.Y);
        world.Screen.Ui.Frame(seconds: 0.05f);
        // Halfway through the 0.1 seconds the curve has covered 1 - 0.5^3 = 0.875 of the way,
        // which gives -470 + 411.25 = -58.75.
        float t = 0.5f, expected = -470f + 470f * (1f - (1f - t) * (1f - t) * (1f - t));
        Assert.Equal(expected, card.Root.Transform.LocalPosition.X, 2);
        world.Screen.Ui.Frame(seconds: 0.05f);
        Assert.Equal(card.EndPosition.X, card.Root.Transform.LocalPosition.X);
        Assert.False(card.MoveTween!.IsPlaying);
    }

    [Fact]
    public void A_conscript_that_becomes_a_division_slides_its_card_out_and_the_count_falls()
    {
        using var world = new ConscriptionScreen();
        var city = world.City("alpha_capital");
        world.Divisions.Conscription.Conscipt(city, world.Infantry);
        world.Divisions.Conscription.Conscipt(city, world.Infantry);
        world.Open(world.CityMenu, city);
        // Lets the slide-in of both cards finish, so that the tween seen later can only be the
        // slide-out.
        world.Screen.Ui.Run(0.2f);
        var cards = ConscriptionScreen.Conscripts(world.CityMenu);
        Assert.Equal(2u, world.CityMenu.Count);
        // Two days short of 100: the first daily update brings it to 99 and the second turns it
        // into a division. The other conscript goes from 0 to 1 on the first.
        city.Conscripts[0].readiness = 98;

        world.Divisions.Conscripts.DailyUpdate();
        Assert.Equal(99f, cards[0].GameObject.GetComponentsInChildren<Quorvale.Engine.Ui.Slider>()[0].Value);
        Assert.Equal(1f, cards[1].GameObject.GetComponentsInChildren<Quorvale.Engine.Ui.Slider>()[0].Value);
        world.Divisions.Conscripts.DailyUpdate();

        Assert.Single(city.Conscripts);
        // The way out is the same tween played backwards. Until it ends, the card keeps its last
        // value of 99 and is still counted, although the city has already dropped the conscript.
        Assert.True(cards[0].MoveTween!.IsPlaying && cards[0].MoveTween!.IsBackwards);
        Assert.Equal(99f, cards[0].GameObject.GetComponentsInChildren<Quorvale.Engine.Ui.Slider>()[0].Value);
        Assert.Equal(2u, world.CityMenu.Count);
        world.Screen.Ui.Run(0.2f);
        Assert.Equal([cards[1]], ConscriptionScreen.Conscripts(world.CityMenu));
        Assert.Equal(1u, world.CityMenu.Count);
        Assert.Equal("1", world.CityMenu.DivisionCount.Text);
    }

    [Fact]
    public void Cancelling_from_the_card_gives_everything_back_but_not_while_the_card_slides()
    {
        using var world = new ConscriptionScreen();
        var city = world.City("alpha_capital");
        var infantry = world.Infantry;
        // Stock and free soldiers are noted before the conscription, because the cancel must
        // restore these values in full.
        float stock = world.Alpha.depot.ammunition[infantry.TemplateID].Count;
        ulong free = city.Demography.FreeSoldiers.Value;
        world.Open(world.CityMenu, city);
        ConscriptionScreen.TemplateCard(world.CityMenu, infantry.TemplateID).Conscript();
        var card = Assert.Single(ConscriptionScreen.Conscripts(world.CityMenu));

        // The card is still sliding in, so this press is ignored and the conscript stays; the same
        // call works once 0.2 seconds have passed.
        card.Delete();
        Assert.Single(city.Conscripts);
        world.Screen.Ui.Run(0.2f);
        card.Delete();

        Assert.Empty(city.Conscripts);
        Assert.Equal(stock, world.Alpha.depot.ammunition[infantry.TemplateID].Count);
        Assert.Equal(free, city.Demography.FreeSoldiers.Value);
        world.Screen.Ui.Run(0.2f);
        Assert.Empty(ConscriptionScreen.Conscripts(world.CityMenu));
        Assert.Equal(0u, world.CityMenu.Count);
    }

    [Fact]
    public void Hiding_and_opening_again_rebuilds_the_cards_from_the_model_and_restarts_the_count()
    {
        using var world = new ConscriptionScreen();
        var city = world.City("alpha_capital");
        world.Open(world.CityMenu, city);
        var template = ConscriptionScreen.TemplateCard(world.CityMenu, DivisionWorld.Infantry);
        template.Conscript();
        template.Conscript();
        Assert.Equal(2u, world.CityMenu.Count);

        world.CityMenu.Close();
        world.Screen.Ui.Frame();
        Assert.Empty(ConscriptionScreen.Conscripts(world.CityMenu));
        // Added while the panel is closed, so only a rebuild from the model can show it. The count
        // must be 3, not 2 + 3 = 5, which needs a restart at zero.
        world.Divisions.Conscription.Conscipt(city, world.Infantry);
        world.Open(world.CityMenu, city);

        Assert.Equal(3, ConscriptionScreen.Conscripts(world.CityMenu).Count);
        Assert.Equal(3u, world.CityMenu.Count);
        // The template cards were made once.
        Assert.Equal(world.Divisions.World.Templates.divisions.Count,
            Quorvale.Tests.Ui.CountryPanels.CountryPanelsScreen.Cards<DivisionTemplateVisualizer>(world.CityMenu.DivisionTemplatesParent).Count);
    }

    [Fact]
    public void The_header_shows_the_gdp_and_follows_its_change_while_shown()
    {
        using var world = new ConscriptionScreen();
        var city = world.City("alpha_capital");
        world.Open(world.CityMenu, city);
        Assert.Equal("GDP: " + FormatNumbers.Format(city.Stats.GDP.Value, 1), world.CityMenu.GDP.Text);
        Assert.Equal("Alphaville", world.CityMenu.NameText.Text);

        // The label is refreshed by hand before the recalculation, so the last check does not rest
        // on the text written at opening.
        world.CityMenu.RefreshGDP(0);
        city.Stats.GDP.Recalculate();

        Assert.Equal("GDP: " + FormatNumbers.Format(city.Stats.GDP.Value, 1), world.CityMenu.GDP.Text);
    }

    [Fact]
    public void A_card_refreshed_for_another_conscript_follows_only_the_new_one()
    {
        using var world = new ConscriptionScreen();
        var city = world.City("alpha_capital");
        var first = world.Divisions.Conscription.Conscipt(city, world.Infantry);
        var second = world.Divisions.Conscription.Conscipt(city, world.Divisions.Template(DivisionWorld.Tank));
        world.Open(world.CityMenu, city);
        var card = ConscriptionScreen.Conscripts(world.CityMenu)[0];
        world.Screen.Ui.Run(0.2f);

        // The card was built for the first conscript. After this call, cancelling the first must
        // not touch it, and cancelling the second must slide it out and destroy it.
        card.Refresh(second);
        world.Screen.Ui.Run(0.2f);
        world.Divisions.Conscription.Cancel(first);
        world.Screen.Ui.Run(0.2f);

        Assert.False(card.GameObject.IsDestroyed);
        Assert.Equal("Tank", Name(card));
        world.Divisions.Conscription.Cancel(second);
        world.Screen.Ui.Run(0.2f);
        Assert.True(card.GameObject.IsDestroyed);
    }

    [Fact]
    public void Hiding_destroys_the_conscript_cards_but_keeps_the_children_kept_on_purpose()
    {
        using var world = new ConscriptionScreen();
        var city = world.City("alpha_capital");
        world.Divisions.Conscription.Conscipt(city, world.Infantry);
        // Placed under the same parent as the conscript cards and marked with KeepTag, which is
        // what spares it when the panel clears its children.
        var kept = new Quorvale.Engine.Core.GameObject("Header") { Tag = Quorvale.Engine.Ui.UiHierarchy.KeepTag };
        kept.SetParent(world.CityMenu.ConscriptsParent);
        world.Open(world.CityMenu, city);

        world.CityMenu.Close();
        world.Screen.Ui.Frame();

        Assert.Empty(ConscriptionScreen.Conscripts(world.CityMenu));
        Assert.False(kept.IsDestroyed);
        // Only the card is destroyed on hiding; the conscript stays in the city.
        Assert.Single(city.Conscripts);
    }

    /// <summary>
    /// Goes through the Root child, the part of the card that slides, and throws if the card has no
    /// such child or label.
    /// </summary>
    private static string Name(ConscriptVisualizer card) =>
        card.GameObject.FindChild("Root")!.FindChild("Name")!.GetComponent<Quorvale.Engine.Ui.TextLabel>()!.Text;
}
