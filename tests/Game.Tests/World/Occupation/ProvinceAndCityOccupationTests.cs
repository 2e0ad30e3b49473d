/*
 * Checks what one change of owner does to a province, to a city standing on it and to the two
 * countries. The constructor listens to the province and city events and writes both into _events,
 * so a test can compare the exact sequence. Occupying a province is the usual entry point, by a
 * marching division or a direct call; the city then follows, along with its claims, resistance,
 * war support and conscripts.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Occupation;

[Collection("World statics")]
public sealed class ProvinceAndCityOccupationTests : IDisposable
{
    private readonly WarfareWorld _world = WarfareWorld.Strip();
    private readonly List<string> _events = [];

    public ProvinceAndCityOccupationTests()
    {
        // These handlers join after the world has been built, which decides the order in which the
        // lines appear in _events.
        _world.Occupation.Occupied += (province, from, to) => _events.Add($"province {province.Coordinate} {from} -> {to}");
        _world.CityOccupation.Occupied += (city, from, to) => _events.Add($"city {city.ID} {from} -> {to}");
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_division_taking_an_empty_port_moves_it_between_the_countries_lists_and_repaints_it()
    {
        // The port lies outside the strip's three rows, next to (4, 2), so one step takes the
        // division from Alpha's land onto it.
        Province port = _world.AddProvince(4, 3, _world.Beta, ProvinceBuilding.Port);
        Division division = _world.Spawn(_world.Alpha, "alpha_capital", 4, 2);
        _world.Send(division, 4, 3);

        _world.Steps();

        Assert.Contains(port, _world.Alpha.provinces);
        Assert.Contains(port, _world.Alpha.ports);
        Assert.DoesNotContain(port, _world.Beta.provinces);
        Assert.DoesNotContain(port, _world.Beta.ports);
        Assert.Equal(_world.Alpha.ID, port.Data.CountryID);
        Assert.Equal(_world.Alpha.Color, port.color);
        Assert.Equal(["province (4, 3) Beta_Fascism -> Alpha_Liberalism"], _events);
        Assert.Same(port, division.Transform.Platform);
    }

    [Fact]
    public void A_province_without_a_city_raises_only_the_province_event_and_no_war_support_moves()
    {
        int alphaSupport = _world.Alpha.InternalAffairs.WarSupport.Value;
        int betaSupport = _world.Beta.InternalAffairs.WarSupport.Value;

        _world.Occupation.Occupy(_world.At(5, 0), _world.Alpha);

        Assert.Equal(["province (5, 0) Beta_Fascism -> Alpha_Liberalism"], _events);
        Assert.Equal(alphaSupport, _world.Alpha.InternalAffairs.WarSupport.Value);
        Assert.Equal(betaSupport, _world.Beta.InternalAffairs.WarSupport.Value);
    }

    [Fact]
    public void Giving_a_province_or_a_city_to_its_own_owner_changes_and_raises_nothing()
    {
        _world.Occupation.Occupy(_world.At(0, 0), _world.Alpha);
        _world.CityOccupation.Occupy(_world.City("alpha_town"), _world.Alpha);

        Assert.Empty(_events);
        // The starting counts must stand: 15 provinces and 2 cities, with nothing added twice or
        // lost.
        Assert.Equal(15, _world.Alpha.provinces.Count);
        Assert.Equal(2, _world.Alpha.Cities.Count);
    }

    [Fact]
    public void A_city_taken_from_a_surviving_country_is_occupied_claimed_by_the_loser_and_moves_war_support()
    {
        City town = _world.City("beta_town");
        int betaBefore = _world.Beta.InternalAffairs.WarSupport.Value;
        // The loss is weighed while the city is still national, against the cities the loser keeps.
        int weight = Calculate.Politics.GetLoseCityWeight(town);
        int kept = Calculate.Politics.GetLoseCityWeight(_world.City("beta_capital"));
        // Beta loses 30 × 500 ÷ (30 + 40), cut from 214.3 to 214. An occupied large city weighs 3
        // instead of 30, so reading the weight after the occupation would give a wrong
        // expectation.
        int loss = (int)(weight * (Constants.Politics.loseWarSupportDeltaCoefficient * Constants.Politics.maxWarSupport) / (weight + kept));
        int alphaBefore = _world.Alpha.InternalAffairs.WarSupport.Value;
        var seenInLists = new List<(bool InOccupier, bool InLoser)>();
        // Records the lists at the moment the event is raised, since a check after the call could
        // not tell whether a listener sees the city already moved.
        _world.CityOccupation.Occupied += (city, from, to) => seenInLists.Add((to.Cities.Contains(city), from.Cities.Contains(city)));

        _world.Occupation.Occupy(_world.At(7, 1), _world.Alpha);

        // The city's event is raised while the province's is delivered, so this later listener hears it second.
        Assert.Equal(["city beta_town Beta_Fascism -> Alpha_Liberalism", "province (7, 1) Beta_Fascism -> Alpha_Liberalism"], _events);
        Assert.Equal([(true, false)], seenInLists);
        Assert.Same(_world.Alpha, town.Owner.Country);
        Assert.Equal(OccupyStatus.Occupied, town.InternalAffairs.OccupyStatus.Value);
        Assert.Equal(0.75f, town.InternalAffairs.ResistancePercent.Value);
        Assert.Equal([_world.Beta], town.InternalAffairs.Claims);
        Assert.Equal(betaBefore - loss, _world.Beta.InternalAffairs.WarSupport.Value);
        // The gain can be computed after the occupation, because the weight of a taken city
        // ignores its status and the city itself is left out of the divisor: 30 × 300 ÷ 70 is
        // about 128. The cap mirrors the 1000 at which war support stops.
        Assert.Equal(System.Math.Min(1000, alphaBefore + Calculate.Politics.GetCityOccupyWarSupportDelta(town, _world.Alpha)),
            _world.Alpha.InternalAffairs.WarSupport.Value);
        Assert.True(_world.Countries.Countries.ContainsKey(_world.Beta.ID));
    }

    [Fact]
    public void A_country_retaking_its_own_city_gets_it_back_national_and_drops_its_claim()
    {
        City town = _world.City("alpha_town");
        _world.Occupation.Occupy(_world.At(2, 1), _world.Beta);
        // Without a claim here, the empty list asserted later would prove nothing.
        Assert.Equal([_world.Alpha], town.InternalAffairs.Claims);

        _world.Occupation.Occupy(_world.At(2, 1), _world.Alpha);

        Assert.Same(_world.Alpha, town.Owner.Country);
        Assert.Equal(OccupyStatus.National, town.InternalAffairs.OccupyStatus.Value);
        Assert.Equal(0f, town.InternalAffairs.ResistancePercent.Value);
        Assert.Empty(town.InternalAffairs.Claims);
        Assert.Equal("Alpha", town.InternalAffairs.OriginalOwner.Value.ID);
    }

    [Fact]
    public void The_conscripts_of_a_taken_city_are_cancelled_and_paid_back()
    {
        City town = _world.City("beta_town");
        _world.Conscription.Conscipt(town, _world.Templates.divisions[WarfareWorld.Infantry]);
        _world.Conscription.Conscipt(town, _world.Templates.divisions[WarfareWorld.Infantry]);
        // Read after both orders have been placed, so the 20,000 gained on top of it is the
        // refund: 10,000 for each of the two divisions.
        ulong soldiers = town.Demography.FreeSoldiers.Value;

        _world.Occupation.Occupy(_world.At(7, 1), _world.Alpha);

        Assert.Empty(town.Conscripts);
        Assert.Equal(soldiers + 20_000, town.Demography.FreeSoldiers.Value);
    }
}
