/*
 * Checks the demography panel: one card per size class that has people, the social spending
 * slider, the growth breakdown and the accumulation text. Open shows the panel for Alpha and
 * returns its cards, which tests pick by city type. From there they move a control or change the
 * group behind the card, then read the card's labels or the shared alert.
 */
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.CountryPanels;

[Collection("World statics")]
public sealed class DemographicMenuTests
{
    /// <summary>
    /// The cards are read straight after opening, with no frame run, so the panel must create them
    /// during Open.
    /// </summary>
    private static List<DemographicGroupVisualizer> Open(CountryPanelsScreen screen)
    {
        screen.Demography.Open(screen.Alpha.demography);
        return CountryPanelsScreen.Cards<DemographicGroupVisualizer>(screen.Demography.Parent);
    }

    [Fact]
    public void Only_the_size_classes_with_people_get_a_card_with_their_population()
    {
        using var screen = new CountryPanelsScreen();

        var cards = Open(screen);

        // Alpha has a capital and a large town, no small or medium city.
        Assert.Equal(new[] { CityType.Capital, CityType.Large }.Order(), cards.Select(c => c.Group!.Key).Order());
        var town = cards.Single(c => c.Group!.Key == CityType.Large);
        Assert.Equal("Large cities", CountryPanelsScreen.Text(town, "Name"));
        Assert.Equal(FormatNumbers.Format(screen.World.City("alpha_town").Demography.Population.Value, 0), CountryPanelsScreen.Text(town, "Count"));
        // The card is a copy of a template: its button keeps the caption the template was given.
        Assert.Equal("Details", town.GameObject.FindChild("Details")!.FindChild("Label")!.GetComponent<TextLabel>()!.Text);
    }

    [Fact]
    public void The_spending_slider_stores_the_share_and_shows_that_part_of_the_largest_deposit()
    {
        // An economy large enough for a day's taxes to count.
        using var screen = new CountryPanelsScreen(adjust: world =>
        {
            ((ConsumerBuilding)world.Templates.buildings[Quorvale.Tests.Fixtures.WorldBuilder.Consumer]).appendGDPPErThousandWorker = 100_000f;
            // Adds no volume. It comes after the template's figure is raised, to pass the building
            // through its volume update once more with that figure in place.
            world.City("alpha_capital").Buildings.First(b => b.Template is ConsumerBuilding).TryVolumeIncrease(0);
        });
        var card = Open(screen).Single(c => c.Group!.Key == CityType.Capital);
        var slider = card.GameObject.FindChild("SocialSpending")!.GetComponent<Slider>()!;
        var group = screen.Alpha.demography.groups[CityType.Capital];

        slider.Value = 0f;
        Assert.Equal(0f, group.socialSpendings);
        Assert.Equal("0", CountryPanelsScreen.Text(card, "Current"));
        string max = CountryPanelsScreen.Text(card, "Max");
        // Without this check, a maximum of 0 would let the final comparison pass even if the
        // slider had no effect.
        Assert.NotEqual("0", max);

        slider.Value = 1f;
        Assert.Equal(1f, group.socialSpendings);
        Assert.Equal(max, CountryPanelsScreen.Text(card, "Current"));
    }

    [Fact]
    public void The_growth_breakdown_lists_the_seven_yearly_terms_with_other_causes_at_0()
    {
        using var screen = new CountryPanelsScreen();
        var card = Open(screen).Single(c => c.Group!.Key == CityType.Capital);

        card.GameObject.FindChild("Details")!.GetComponent<Button>()!.Click();

        var alert = screen.Hub.Alert;
        Assert.True(alert.IsOpen);
        Assert.Equal("Demography", alert.Header!.Text);
        // The rate term is multiplied by 12 to give the yearly figure; 0.1 is the conscription
        // rate Alpha starts with.
        string conscription = FormatNumbers.ToPercent((float)(Calculate.Demography.PopulationGrowth.ConscriptionRate(0.1m) * 12));
        Assert.Contains("conscription: " + conscription, alert.Text!.Text);
        Assert.Contains("other: 0%", alert.Text.Text);
    }

    [Fact]
    public void The_cards_go_when_the_panel_hides_and_a_deposit_rewrites_the_accumulation()
    {
        using var screen = new CountryPanelsScreen();
        var card = Open(screen).Single(c => c.Group!.Key == CityType.Large);
        // The field is set directly, and the card is told only by the deposit notice raised by
        // hand below. A stored 1,500 is shown as 1.5M, so the field counts in thousands.
        screen.Alpha.demography.groups[CityType.Large].accumulation = 1_500;

        screen.Social.DepositSocialAccumulation(0, screen.Alpha);
        Assert.Equal("Accumulation: 1.5M $", CountryPanelsScreen.Text(card, "Accumulation"));

        screen.Demography.Close();
        // Gives the closed panel a frame to finish removing its cards before they are counted.
        screen.Ui.Frame();
        Assert.Empty(CountryPanelsScreen.Cards<DemographicGroupVisualizer>(screen.Demography.Parent));
    }
}
