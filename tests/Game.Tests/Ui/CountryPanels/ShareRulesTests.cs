/*
 * Checks the rule that the shares of one group may not be moved to a sum above 1, for production
 * lines, research sections and research subjects, along with the rounding of science points and
 * the navigation of the research menu. Build creates a screen whose groups hold the same three
 * shares, so one set of numbers serves all of them. A test opens a menu, moves a card's slider and
 * compares the slider or the stored share with the expected value. Aircraft entries have no card
 * but still count in the sum.
 */
using Quorvale.Engine.Ui;
using Quorvale.Tests.Fixtures;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.CountryPanels;

[Collection("World statics")]
public sealed class ShareRulesTests
{
    /// <summary>
    /// These keys name the templates, the production lines and the research subjects alike, so a
    /// card in either menu is found by the same key.
    /// </summary>
    private const string Infantry = "Infantry";
    private const string Tank = "Tank";
    private const string Airplane = "Airplane";

    /// <summary>Alpha with the production lines Infantry, Tank and the hidden Airplane at the given shares, research
    /// sections of the given shares (the divisions' subjects at the same shares), and science points of
    /// 3 × <paramref name="sciencePerThousand"/>, truncated.</summary>
    private static CountryPanelsScreen Build(float infantry, float tank, float airplane = 0f, float sciencePerThousand = 30f)
    {
        return new CountryPanelsScreen(adjust: world =>
        {
            world.Templates.divisions.Add(Infantry, MilitaryTemplates.Division(Infantry, ammunition: 300, soldiers: 1000, militaryPoint: 5));
            world.Templates.divisions.Add(Tank, MilitaryTemplates.Division(Tank, ammunition: 100, soldiers: 100, militaryPoint: 5));
            var alpha = world.Alpha;
            alpha.production.properties.Add(Infantry, new ProductionElement(TemplateType.Division, infantry));
            // The aircraft line is added between the two visible ones, so the card order Infantry,
            // Tank also shows that skipping it leaves no gap.
            alpha.production.properties.Add(Airplane, new ProductionElement(TemplateType.Aircraft, airplane));
            alpha.production.properties.Add(Tank, new ProductionElement(TemplateType.Division, tank));
            // Sections and subjects are separate groups that each add up to infantry + tank +
            // airplane; the sections are divisions, buildings and transports in that order.
            var divisions = new ResearchingSection { share = infantry };
            divisions.subjects.Add(Infantry, new ResearchingSubject(TemplateType.Division, 1f, infantry));
            divisions.subjects.Add(Airplane, new ResearchingSubject(TemplateType.Aircraft, 1f, airplane));
            divisions.subjects.Add(Tank, new ResearchingSubject(TemplateType.Division, 1f, tank));
            alpha.research.sections.Add("divisions", divisions);
            alpha.research.sections.Add("buildings", new ResearchingSection { share = tank });
            alpha.research.sections.Add("transports", new ResearchingSection { share = airplane });
            ((ScienceBuilding)world.Templates.buildings[WorldBuilder.Science]).sciencePointPowerPerThousandWorker = sciencePerThousand;
            // The city's points are recalculated after the building's power has been changed, so
            // that they reflect sciencePerThousand. At the default 30 they come to 90.
            world.City("alpha_town").Stats.RecalculatePoints(science: true, military: false);
        });
    }

    private static ProductionElementVisualizer ProductionCard(CountryPanelsScreen screen, string key)
    {
        screen.Production.Open(screen.Alpha.production);
        return CountryPanelsScreen.Cards<ProductionElementVisualizer>(screen.Production.Parent).Single(c => c.Element!.Key == key);
    }

    // The group's total counts every line, the hidden aircraft line too; a group stored above 1 refuses every move
    // that leaves it above 1.
    [Theory]
    [InlineData(0.5f, 0.25f, 0f, 0.75f, 0.25f)]
    [InlineData(0.5f, 0.25f, 0f, 0.5f, 0.5f)]
    [InlineData(0.5f, 0.25f, 0.125f, 0.5f, 0.25f)]
    [InlineData(0.5f, 0.25f, 0.125f, 0.375f, 0.375f)]
    [InlineData(0.75f, 0.5f, 0f, 0.375f, 0.5f)]
    [InlineData(0.75f, 0.5f, 0f, 0.25f, 0.25f)]
    [InlineData(0.5f, 0.25f, 0f, 0f, 0f)]
    public void A_production_share_move_that_takes_the_lines_past_1_is_undone(float infantry, float tank, float airplane, float moved, float stored)
    {
        // The shares are sums of powers of two, so floats hold them exactly and the limit can be
        // tested at precisely 1: with the aircraft at 0.125, a move to 0.375 gives 0.5 + 0.125 +
        // 0.375 = 1 and stays, while 0.5 gives 1.125 and goes back to 0.25.
        using var screen = Build(infantry, tank, airplane);
        var card = ProductionCard(screen, Tank);

        // Assigning the value applies the rule at once, with no frame in between. For a group
        // stored at 0.75 + 0.5, lowering Tank to 0.375 still leaves 1.125 and is undone, but 0.25
        // reaches 1 and is kept.
        card.Share.Value = moved;

        Assert.Equal(stored, card.Share.Value);
        Assert.Equal(stored, screen.Alpha.production.properties[Tank].share);
        // The other line keeps its share: a move that does not fit is refused rather than made
        // room for.
        Assert.Equal(infantry, screen.Alpha.production.properties[Infantry].share);
    }

    [Fact]
    public void The_aircraft_line_and_subject_get_no_card()
    {
        using var screen = Build(0.5f, 0.25f, 0.125f);

        screen.Production.Open(screen.Alpha.production);
        Assert.Equal(new[] { Infantry, Tank }, CountryPanelsScreen.Cards<ProductionElementVisualizer>(screen.Production.Parent).Select(c => c.Element!.Key));

        screen.Research.Open(screen.Alpha.research);
        screen.Research.OpenSubjects("divisions");
        Assert.Equal(new[] { Infantry, Tank },
            CountryPanelsScreen.Cards<ResearchingSubjectVisualizer>(screen.Research.Parent).Select(c => c.Subject!.Key));
    }

    /// <summary>
    /// The cases at exactly one half tell this rounding from the usual one: 150.5 goes down to the
    /// even 150 and 151.5 up to the even 152, where rounding halves away from zero would give 151
    /// and 152.
    /// </summary>
    [Theory]
    [InlineData(150.5f, 150f)]
    [InlineData(151.5f, 152f)]
    [InlineData(150.4f, 150f)]
    [InlineData(150.6f, 151f)]
    [InlineData(0.5f, 0f)]
    public void Science_points_are_rounded_half_to_even(float points, float rounded) =>
        Assert.Equal(rounded, ResearchPoints.Rounded(points));

    /// <summary>
    /// Two roundings are involved. The maximum is truncated, 3 × 100.5 = 301.5 to 301, and the
    /// section's half of it, 150.5, is then rounded to the even 150. With 101 the maximum is 303
    /// and its half, 151.5, becomes 152.
    /// </summary>
    [Theory]
    [InlineData(100.5f, "301", "150")]
    [InlineData(101f, "303", "152")]
    public void A_section_card_shows_its_share_of_the_science_points_rounded_half_to_even(float perThousand, string max, string current)
    {
        using var screen = Build(0.5f, 0.25f, sciencePerThousand: perThousand);

        screen.Research.Open(screen.Alpha.research);
        var card = CountryPanelsScreen.Cards<ResearchingSectionVisualizer>(screen.Research.Parent).Single(c => c.Section!.Key == "divisions");

        Assert.Equal(max, CountryPanelsScreen.Text(card, "Max"));
        Assert.Equal(current, CountryPanelsScreen.Text(card, "Current"));
        Assert.Equal("Divisions", CountryPanelsScreen.Text(card, "Name"));
    }

    [Theory]
    [InlineData(0.5f, 0.75f, 0.25f)]
    [InlineData(0.5f, 0.5f, 0.5f)]
    public void A_research_section_or_subject_move_past_1_is_undone(float first, float moved, float stored)
    {
        using var screen = Build(first, 0.25f);
        screen.Research.Open(screen.Alpha.research);
        var section = CountryPanelsScreen.Cards<ResearchingSectionVisualizer>(screen.Research.Parent).Single(c => c.Section!.Key == "buildings");

        // The buildings section starts at 0.25 beside divisions at 0.5, so 0.75 would make 1.25
        // and is undone, while 0.5 makes exactly 1 and stays.
        section.Slider.Value = moved;
        Assert.Equal(stored, screen.Alpha.research.sections["buildings"].share);

        // Opening the subjects replaces the section cards, so the section slider is tested first.
        // Tank and Infantry have the same shares here as the two sections, hence the same expected
        // result.
        screen.Research.OpenSubjects("divisions");
        var subject = CountryPanelsScreen.Cards<ResearchingSubjectVisualizer>(screen.Research.Parent).Single(c => c.Subject!.Key == Tank);
        subject.Slider.Value = moved;
        Assert.Equal(stored, screen.Alpha.research.sections["divisions"].subjects[Tank].share);
        Assert.Equal(stored, subject.Slider.Value);
    }

    [Fact]
    public void The_research_menu_opens_on_the_sections_and_the_back_control_shows_only_with_subjects()
    {
        using var screen = Build(0.5f, 0.25f);
        var research = screen.Research;

        research.Open(screen.Alpha.research);
        Assert.False(research.ComeBackControl.ActiveSelf);
        Assert.Equal(3, CountryPanelsScreen.Cards<ResearchingSectionVisualizer>(research.Parent).Count);

        CountryPanelsScreen.Cards<ResearchingSectionVisualizer>(research.Parent).First().OpenSubjects();
        Assert.True(research.ComeBackControl.ActiveSelf);
        Assert.Empty(CountryPanelsScreen.Cards<ResearchingSectionVisualizer>(research.Parent));
        // The section holds three subjects, but the aircraft one gets no card.
        Assert.Equal(2, CountryPanelsScreen.Cards<ResearchingSubjectVisualizer>(research.Parent).Count);

        research.ComeBack();
        Assert.False(research.ComeBackControl.ActiveSelf);
        Assert.Equal(3, CountryPanelsScreen.Cards<ResearchingSectionVisualizer>(research.Parent).Count);

        // Closing while the subjects are open must not be remembered: the next Open starts from
        // the sections again.
        research.OpenSubjects("divisions");
        research.Close();
        research.Open(screen.Alpha.research);
        Assert.False(research.ComeBackControl.ActiveSelf);
        Assert.Equal(3, CountryPanelsScreen.Cards<ResearchingSectionVisualizer>(research.Parent).Count);
    }
}
