/*
 * Checks the monthly political drift and the ideology plane behind it, where x is the economic
 * axis. The drift runs through PoliticalHandler over the registered countries; the other tests
 * call calculations on coordinates directly.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Politics;

public sealed class PoliticsTests
{
    [Fact]
    public void A_month_drifts_interventionism_with_taxes_and_authoritarianism_with_war_support_over_stability()
    {
        using var world = new WorldBuilder();
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "c", taxRate: 0.7f, stability: 500, warSupport: 800));
        var handler = new PoliticalHandler();
        handler.Construct(world.Countries);
        Country.InternalAffairsManager affairs = world.Alpha.InternalAffairs;

        handler.MonthlyUpdate();
        handler.MonthlyUpdate();

        // At x = 1 the normal tax rate is 0.4, so a rate of 0.7 adds 0.3 a month. Support over
        // stability adds (800 − 500) ÷ 1000, the same 0.3.
        Assert.Equal(0.25f + 2 * 0.3f, affairs.Interventionism.Value, 5);
        Assert.Equal(-0.5f + 2 * 0.3f, affairs.Authoritarianism.Value, 5);
    }

    /// <summary>
    /// Zero falls on the side of x ≥ 0 and y ≤ 0, so the origin is Liberalism.
    /// </summary>
    [Theory]
    [InlineData(0, 0, IdeologyType.Liberalism)]
    [InlineData(0, 1, IdeologyType.Fascism)]
    [InlineData(-1, 0, IdeologyType.Socialism)]
    [InlineData(-1, 2, IdeologyType.Communism)]
    public void A_coordinates_quadrant_is_its_ideology(int x, int y, IdeologyType ideology)
    {
        Assert.Equal(ideology, Calculate.Politics.GetIdeology(new Vector2Int(x, y)));
    }

    [Theory]
    [InlineData(-3, 0.8f)]
    [InlineData(0, 0.5f)]
    [InlineData(3, 0.2f)]
    public void The_normal_tax_rate_falls_along_the_economic_axis(int x, float rate)
    {
        Assert.Equal(rate, Calculate.Politics.GetNormalTaxesRate(new Vector2Int(x, 0)), 5);
        Assert.Equal(0.1f, Calculate.Politics.GetDeviationsFromNormalTaxRate(rate + 0.1f, new Vector2Int(x, 0)), 5);
        Assert.Equal(new Vector2Int(-2, 3), Calculate.Politics.GetOppositeIdeology(new Vector2Int(2, -3)));
    }
}
