/*
 * Checks what follows when a country loses a city: where its capital goes, where the divisions
 * homed there go, and when the loss ends the country. xUnit creates the class anew for each test,
 * so each starts from a fresh strip world of 15 provinces and two cities per country. Occupying a
 * province that holds a city brings the city, capital, division and annexation changes with it, so
 * the assertions read the state straight afterwards.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Occupation;

/// <summary>
/// xUnit runs the classes of one collection one after another, so these tests do not overlap with
/// others that share the collection's name.
/// </summary>
[Collection("World statics")]
public sealed class CapitalAndAnnexationTests : IDisposable
{
    private readonly WarfareWorld _world = WarfareWorld.Strip();

    public CapitalAndAnnexationTests()
    {
        // The references are taken once, so a test can still inspect a country after annexation
        // has removed it from the registry.
        Alpha = _world.Alpha;
        Beta = _world.Beta;
    }

    private Country Alpha { get; }

    private Country Beta { get; }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Losing_the_capital_moves_it_to_the_first_large_city_and_retaking_it_restores_it()
    {
        City capital = _world.City("alpha_capital");
        City town = _world.City("alpha_town");

        _world.Occupation.Occupy(_world.At(0, 1), Beta);

        Assert.Equal("alpha_town", Alpha.Capital.TempCapitalID);
        Assert.Equal(CityType.Capital, town.Type);
        Assert.Equal(CityType.Large, capital.Type);

        _world.Occupation.Occupy(_world.At(0, 1), Alpha);

        Assert.True(Alpha.Capital.IsCapitalFree);
        Assert.Same(capital, Alpha.Capital.Current);
        Assert.Equal(CityType.Capital, capital.Type);
        Assert.Equal(CityType.Large, town.Type);
    }

    [Fact]
    public void A_loser_without_a_large_city_moves_its_capital_to_the_first_city_it_keeps()
    {
        _world.AddCity("alpha_village", 1, 0, CityType.Small);
        // Full support lets Alpha outlast two lost cities; the town alone costs 30 × 500 ÷ 80,
        // about 187.
        Alpha.InternalAffairs.WarSupport.Value = 1000;
        // The town is Alpha's one large city, so taking it first leaves the small village as the
        // sole candidate when the capital falls.
        _world.Occupation.Occupy(_world.At(2, 1), Beta);
        City capital = _world.City("alpha_capital");

        _world.Occupation.Occupy(_world.At(0, 1), Beta);

        City village = _world.City("alpha_village");
        Assert.Equal("alpha_village", Alpha.Capital.TempCapitalID);
        Assert.Same(village, Alpha.Capital.Current);
        Assert.Same(Alpha, Alpha.Capital.Current.Owner.Country);
        Assert.Equal(CityType.Capital, village.Type);
        Assert.Equal(CityType.Large, capital.Type);
        Assert.True(_world.Countries.Countries.ContainsKey(Alpha.ID));
    }

    [Fact]
    public void The_divisions_of_a_lost_city_move_home_to_the_losers_city_with_most_free_soldiers()
    {
        // The doubled soldiers make this city the expected new home; the division homed in the
        // capital is the control, which must not move when the town falls.
        _world.AddCity("alpha_rich", 1, 0, CityType.Medium, soldiers: WarfareWorld.CitySoldiers * 2);
        Division homedInTown = _world.Spawn(Alpha, "alpha_town", 1, 1);
        Division homedInCapital = _world.Spawn(Alpha, "alpha_capital", 1, 1);

        _world.Occupation.Occupy(_world.At(2, 1), Beta);

        Assert.Equal("alpha_rich", homedInTown.Owner.AttachedCity.ID);
        Assert.Equal("alpha_capital", homedInCapital.Owner.AttachedCity.ID);
    }

    [Fact]
    public void The_divisions_of_a_lost_capital_never_stay_homed_in_the_enemys_city()
    {
        // The capital has the most soldiers; the home it loses cannot be the home its divisions keep.
        _world.City("alpha_capital").Demography.DisbandSoldiers(1_000_000);
        Division division = _world.Spawn(Alpha, "alpha_capital", 1, 1);

        _world.Occupation.Occupy(_world.At(0, 1), Beta);

        Assert.Equal("alpha_town", division.Owner.AttachedCity.ID);
        Assert.Same(Alpha, division.Owner.AttachedCity.Owner.Country);
    }

    [Fact]
    public void Losing_the_last_city_annexes_the_country_at_once_and_gives_all_its_land_to_the_taker()
    {
        var removed = new List<Country>();
        var annexed = new List<(Country, Country)>();
        _world.Countries.CountryRemoved += removed.Add;
        _world.CountryOccupation.Occupied += (country, occupier) => annexed.Add((country, occupier));
        Division betaDivision = _world.Spawn(Beta, "beta_capital", 8, 0);
        _world.Occupation.Occupy(_world.At(7, 1), Alpha);
        // This province holds no city; it gives the last march a start on Alpha's own ground, next
        // to Beta's capital.
        _world.Occupation.Occupy(_world.At(8, 1), Alpha);
        // Read after the first city has fallen, so the later comparison covers the last capture
        // alone.
        int supportBeforeLast = Alpha.InternalAffairs.WarSupport.Value;
        Country beta = Beta;

        Division taker = _world.Spawn(Alpha, "alpha_capital", 8, 1);
        _world.Send(taker, 9, 1);
        _world.Steps();

        Assert.Equal([beta], removed);
        Assert.Equal([(beta, Alpha)], annexed);
        Assert.False(_world.Countries.Countries.ContainsKey(beta.ID));
        Assert.Empty(beta.provinces);
        Assert.Empty(beta.Cities);
        Assert.Empty(beta.Divisions);
        // 15 + 15 provinces and 2 + 2 cities: the taker also gets land that no unit of its own
        // entered.
        Assert.Equal(30, Alpha.provinces.Count);
        Assert.Equal(4, Alpha.Cities.Count);
        Assert.All(_world.Cities.Cities.Values, city => Assert.Same(Alpha, city.Owner.Country));
        Assert.DoesNotContain(beta, _world.City("beta_capital").InternalAffairs.Claims);
        Assert.Empty(_world.At(8, 0).DivisionContainer.Divisions);
        Assert.DoesNotContain(betaDivision, beta.Divisions.Values);
        Assert.Equal(new Vector2Int(9, 1), taker.Transform.CurrentPosition);
        Assert.True(Alpha.InternalAffairs.WarSupport.Value >= supportBeforeLast);
        Assert.Empty(_world.Diplomacy.Data.wars);
    }

    [Fact]
    public void A_country_without_war_support_is_annexed_at_its_next_lost_city_by_the_taker()
    {
        // At zero support the loss of one city is enough, even though Beta still holds its
        // capital.
        Beta.InternalAffairs.WarSupport.Value = 0;

        _world.Occupation.Occupy(_world.At(7, 1), Alpha);

        Assert.False(_world.Countries.Countries.ContainsKey(Beta.ID));
        Assert.Same(Alpha, _world.City("beta_capital").Owner.Country);
        // This corner was not occupied itself; it changes hands through the annexation.
        Assert.Same(Alpha, _world.At(9, 2).Country);
    }

    [Fact]
    public void An_annexation_hands_the_capital_on_through_large_cities_only_and_leaves_the_other_sizes_alone()
    {
        City village = _world.AddCity("beta_village", 8, 2, CityType.Small);
        Beta.InternalAffairs.WarSupport.Value = 0;

        _world.Occupation.Occupy(_world.At(7, 1), Alpha);

        Assert.False(_world.Countries.Countries.ContainsKey(Beta.ID));
        // A city that served as capital is left Large when lost, so a village still Small shows
        // the role skipped it. A surviving country without a large city does fall back to a small
        // one.
        Assert.Equal(CityType.Small, village.Type);
        Assert.Equal(CityType.Large, _world.City("beta_capital").Type);
        Assert.Equal(CityType.Large, _world.City("beta_town").Type);
    }

    [Fact]
    public void A_province_without_city_taken_from_a_country_without_war_support_annexes_nothing()
    {
        Beta.InternalAffairs.WarSupport.Value = 0;

        // Province (5, 0) holds no city, and annexation is decided on the loss of a city, not of
        // land.
        _world.Occupation.Occupy(_world.At(5, 0), Alpha);

        Assert.True(_world.Countries.Countries.ContainsKey(Beta.ID));
    }
}
