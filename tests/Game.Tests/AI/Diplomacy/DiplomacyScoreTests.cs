using Quorvale.Tests.Fixtures;
using DiplomacyAI = Quorvale.AI.Calculate.DiplomacyAI;

namespace Quorvale.Tests.AI.Diplomacy;

/// <summary>
/// How the bots score partners and targets. Germany (fascist, ideology (2, 2)) has its capital at (0, 0); France
/// (liberal, (2, -1)) at (3, 4), five cells away, three ideology units apart; Italy (fascist, (1, 1)) at (6, 8), ten
/// cells away, √2 apart.
/// </summary>
[Collection("World statics")]
public sealed class DiplomacyScoreTests : IDisposable
{
    private const int StepsInYear = 365 * DiplomacyWorld.StepsInDay;

    private readonly BotDiplomacyWorld _world = new();
    private readonly Country _germany;
    private readonly Country _france;
    private readonly Country _italy;

    public DiplomacyScoreTests()
    {
        _germany = _world.AddCountry("Germany", IdeologyType.Fascism, new Vector2Int(2, 2), new Vector2Int(0, 0));
        _france = _world.AddCountry("France", IdeologyType.Liberalism, new Vector2Int(2, -1), new Vector2Int(3, 4));
        _italy = _world.AddCountry("Italy", IdeologyType.Fascism, new Vector2Int(1, 1), new Vector2Int(6, 8));
    }

    public void Dispose() => _world.Dispose();

    private DiplomacyData Data => _world.Data;

    private IReadOnlyDictionary<string, Country> Countries => _world.World.World.Countries.Countries;

    [Theory]
    // -10 × 5 − 20 × 3 − 2 × 10
    [InlineData("France", 10, -130f)]
    // A worse opinion of a country makes improving relations with it more attractive.
    [InlineData("France", -50, -10f)]
    // -10 × 10 − 20 × √2 + 300 (same ideology) − 2 × (−20)
    [InlineData("Italy", -20, 211.715729f)]
    public void Improving_relations_favours_near_like_minded_countries_thought_little_of(string target, int level, float expected)
    {
        Country country = target == "France" ? _france : _italy;
        _germany.Relations[country.ID].Level = level;

        Assert.Equal(expected, DiplomacyAI.ImproveRelation.GetScore(_germany, country), 3);
    }

    [Fact]
    public void A_war_score_sums_strength_distance_ideology_opinion_wars_allies_fear_and_the_step_for_germany()
    {
        BotDiplomacyWorld.AddDivisions(_germany, 3, 5f);
        BotDiplomacyWorld.AddDivisions(_france, 2, 4f);
        _germany.Relations[_france.ID].Level = -30;
        var spain = _world.AddCountry("Spain", IdeologyType.Fascism, new Vector2Int(3, 1), new Vector2Int(20, 0));
        _world.World.WarDeclare.DeclareWar(spain, _france);

        // 10 × 15 − 20 × 5 + 400 (other ideology) + 30 (level −30) + 150 × 1 war of France − 3 × 8 − 300 (afraid: no
        // military points on either side) + 2000 (the step, for Germany)
        Assert.Equal(2306f, DiplomacyAI.PreparationForWar.GetScore(_germany, _france, Data, Countries, 2000), 3);
        // Against Italy: the same ideology costs 400; the wars Spain fights do not concern either; Italy has no divisions.
        Assert.Equal(150f - 200f - 400f - 300f + 2000f, DiplomacyAI.PreparationForWar.GetScore(_germany, _italy, Data, Countries, 2000), 3);
        // Spain's own war counts against it, France's (the same war) for it; no step term for Spain.
        float spainOnItaly = DiplomacyAI.PreparationForWar.GetScore(spain, _italy, Data, Countries, 2000);
        Assert.Equal(-20f * DiplomacyAI.CapitalDistance(spain, _italy) - 400f - 100f - 300f, spainOnItaly, 3);
    }

    [Theory]
    [InlineData("Germany", IdeologyType.Fascism, 1234f)]
    [InlineData("USSR", IdeologyType.Communism, -900f)]
    [InlineData("Italy", IdeologyType.Fascism, -500f)]
    [InlineData("Hungary", IdeologyType.Fascism, 0f)]
    public void A_few_powers_carry_a_term_of_their_own_in_every_war_score(string prototype, IdeologyType ideology, float term)
    {
        // The same country under another name scores without the term.
        Vector2Int coordinate = ideology == IdeologyType.Communism ? new Vector2Int(-2, 2) : new Vector2Int(2, 2);
        Country origin = prototype == "Germany" ? _germany : prototype == "Italy" ? _italy
            : _world.AddCountry(prototype, ideology, coordinate, new Vector2Int(0, 0));
        Country twin = _world.AddCountry("Twin", ideology, origin.Ideology.Coordinate, origin.Capital.Current.Coordinate);
        Country target = _world.AddCountry("Poland", IdeologyType.Liberalism, new Vector2Int(1, -1), new Vector2Int(5, 5));

        float score = DiplomacyAI.PreparationForWar.GetScore(origin, target, Data, Countries, 1234);
        float twinScore = DiplomacyAI.PreparationForWar.GetScore(twin, target, Data, Countries, 1234);

        Assert.Equal(term, score - twinScore, 3);
    }

    [Fact]
    public void The_allies_score_adds_half_the_power_of_every_other_registered_country_of_the_target_s_alliance()
    {
        BotDiplomacyWorld.AddDivisions(_france, 1, 2f);
        BotDiplomacyWorld.AddDivisions(_italy, 2, 2f);
        BotDiplomacyWorld.AddDivisions(_germany, 5, 2f);

        Assert.Equal(6f, DiplomacyAI.PreparationForWar.GetAlliesScore(_france, Data, Countries));

        // Italy leads; France and a country no longer in the world are members.
        Data.alliances.Add(new Alliance { leader = _italy.ID, members = [_france.ID, "Ghost_Liberalism"] });
        Assert.Equal(6f + 0.5f * 4f, DiplomacyAI.PreparationForWar.GetAlliesScore(_france, Data, Countries));
        // As its leader Italy counts France; Germany, outside the alliance, counts for nobody.
        Assert.Equal(12f + 0.5f * 2f, DiplomacyAI.PreparationForWar.GetAlliesScore(_italy, Data, Countries));
    }

    [Theory]
    // military points (arms × 20) and divisions of origin and target
    [InlineData(10, 5, 3, 0, true)]
    [InlineData(10, 4, 3, 2, false)]
    [InlineData(10, 4, 3, 3, true)]
    [InlineData(0, 0, 0, 0, true)]
    [InlineData(1, 0, 1, 0, false)]
    public void A_bot_is_afraid_of_twice_its_military_points_or_as_many_divisions(int originArms, int targetArms, int originDivisions,
        int targetDivisions, bool afraid)
    {
        Country origin = _world.AddCountry("Origin", IdeologyType.Fascism, new Vector2Int(1, 1), new Vector2Int(10, 10), arms: (ulong)originArms);
        Country target = _world.AddCountry("Target", IdeologyType.Fascism, new Vector2Int(1, 1), new Vector2Int(11, 10), arms: (ulong)targetArms);
        BotDiplomacyWorld.AddDivisions(origin, originDivisions, 1f);
        BotDiplomacyWorld.AddDivisions(target, targetDivisions, 1f);
        Assert.Equal(originArms * 20u, origin.Stats.MilitaryPointPower.Value);

        Assert.Equal(afraid, DiplomacyAI.IsAfraid(origin, target));
    }

    [Theory]
    // Germany: certain once strong enough after the first year.
    [InlineData("Germany", 10, 1f, StepsInYear, 1f)]
    [InlineData("Germany", 10, 1f, StepsInYear - 1, 0f)]
    [InlineData("Germany", 9, 1f, StepsInYear, 0f)]
    [InlineData("Germany", 1, 9.99f, 10 * StepsInYear, 0f)]
    [InlineData("Germany", 1, 10f, StepsInYear, 1f)]
    // Italy, ideology height 1, war support and stability equal: a third, by float division.
    [InlineData("Italy", 10, 1f, StepsInYear, 1f / 3f)]
    [InlineData("Italy", 10, 1f, StepsInYear - 1, 0f)]
    // France lies below the ideology axis: its chance is clamped to 0.
    [InlineData("France", 10, 1f, 2 * StepsInYear, 0f)]
    public void The_chance_of_preparing_war_needs_a_military_score_of_100_and_a_year_of_play(string prototype, int divisions, float efficiency,
        int step, float expected)
    {
        Country origin = prototype == "Germany" ? _germany : prototype == "Italy" ? _italy : _france;
        BotDiplomacyWorld.AddDivisions(origin, divisions, efficiency);

        Assert.Equal(expected, DiplomacyAI.PreparationForWar.GetProbability(origin, (uint)step, DiplomacyWorld.StepsInDay), 5);
    }

    [Theory]
    [InlineData(900, 100, 3, 1f)]
    [InlineData(100, 900, 1, 0f)]
    [InlineData(600, 500, 1, 0.1f + 1f / 3f)]
    [InlineData(500, 500, 2, 2f / 3f)]
    public void Other_powers_add_their_authoritarian_drive_to_a_third_of_their_ideology_s_height(int warSupport, int stability, int height,
        float expected)
    {
        Country origin = _world.AddCountry("Hungary", IdeologyType.Fascism, new Vector2Int(1, height), new Vector2Int(0, 3),
            stability: stability, warSupport: warSupport);
        BotDiplomacyWorld.AddDivisions(origin, 10, 1f);

        Assert.Equal(expected, DiplomacyAI.PreparationForWar.GetProbability(origin, StepsInYear, DiplomacyWorld.StepsInDay), 5);
    }
}
