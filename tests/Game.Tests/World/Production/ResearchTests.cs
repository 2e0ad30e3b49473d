/*
 * Checks how ResearchHandler turns a month of science points into research efficiency for the
 * player and for computer-run countries. Each test takes a world from ProductionWorld, marks Alpha
 * as the player's country and runs MonthlyUpdate or ResearchCountry, then reads the efficiency of
 * the infantry subject, which starts at 0. The end-of-month event and the static singleton are
 * covered as well.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Production;

/// <summary>
/// ResearchHandler.singleton is static, so these tests share a collection with others that touch
/// static state, and xUnit does not run them in parallel.
/// </summary>
[Collection("World statics")]
public sealed class ResearchTests
{
    private static ResearchHandler NewHandler(WorldBuilder world)
    {
        var handler = new ResearchHandler();
        handler.Construct(world.Countries, world.Templates, new RunningGame());
        return handler;
    }

    private static float InfantryResearch(Country country) =>
        country.research[SupportedResearchSections.Divisions][ProductionWorld.Infantry].efficiency;

    /// <summary>
    /// The unscaled month gives 0.75, as for Capitan; Recruit doubles it to 1.5 and General halves
    /// it to 0.375.
    /// </summary>
    [Theory]
    [InlineData(GameDifficulty.Capitan, 0.75f)]
    [InlineData(GameDifficulty.Recruit, 1.5f)]
    [InlineData(GameDifficulty.General, 0.375f)]
    public void The_players_month_of_research_is_scaled_by_difficulty(GameDifficulty difficulty, float gain)
    {
        // Section share 0.5, subject share 0.5, 36500 science points, capacity 10: 0.5 × 30/365 × 0.5 × 36500 ÷ 1000.
        using var world = ProductionWorld.Create();
        using var game = new PlayerGameScope(world.Alpha, difficulty);

        NewHandler(world).MonthlyUpdate();

        Assert.Equal(gain, InfantryResearch(world.Alpha), 4);
    }

    [Fact]
    public void A_computer_run_country_researches_a_third_faster()
    {
        using var world = ProductionWorld.Create(countries: [("Alpha", IdeologyType.Liberalism), ("Beta", IdeologyType.Fascism)]);
        using var game = new PlayerGameScope(world.Alpha, GameDifficulty.Recruit);

        NewHandler(world).ResearchCountry(world.Beta);

        // 1.0125 is 0.75 × 1.35. The Recruit multiplier of 2 belongs to the player and does not
        // reach Beta.
        Assert.Equal(1.0125f, InfantryResearch(world.Beta), 4);
        Assert.Equal(0f, InfantryResearch(world.Alpha));
    }

    [Fact]
    public void Subjects_of_templates_without_capacity_never_change()
    {
        using var world = ProductionWorld.Create();
        using var game = new PlayerGameScope(world.Alpha);
        // This section holds a subject with capacity beside one without, so the lab's progress
        // proves that the section was researched and that the consumer subject was passed over.
        ResearchingSection buildings = world.Alpha.research[SupportedResearchSections.Buildings];

        NewHandler(world).MonthlyUpdate();
        NewHandler(world).MonthlyUpdate();

        // The consumer template of the builder has no capacity; the lab has 10.
        Assert.Equal(0f, buildings[WorldBuilder.Consumer].efficiency);
        Assert.True(buildings[ProductionWorld.Lab].efficiency > 0f);
    }

    [Fact]
    public void The_research_end_is_announced_once_after_all_countries()
    {
        using var world = ProductionWorld.Create(countries: [("Alpha", IdeologyType.Liberalism), ("Beta", IdeologyType.Fascism)]);
        using var game = new PlayerGameScope(world.Alpha);
        ResearchHandler handler = NewHandler(world);
        var seen = new List<float>();
        // Reads Beta, the last country, inside the event. A notice sent before Beta's turn would
        // record 0, and one sent per country would add a second entry.
        handler.onResearchEnd += () => seen.Add(InfantryResearch(world.Beta));

        handler.MonthlyUpdate();

        Assert.Equal([1.0125f], seen);
    }

    [Fact]
    public void The_research_handler_of_the_scene_is_the_singleton_once_it_wakes()
    {
        using var clock = new ClockWorld();
        ResearchHandler handler = clock.Add<ResearchHandler>("Research");

        Assert.Same(handler, ResearchHandler.singleton);
    }
}
