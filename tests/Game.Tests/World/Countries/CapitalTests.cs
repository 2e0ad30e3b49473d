using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Countries;

public sealed class CapitalTests
{
    [Fact]
    public void A_temporary_capital_stands_in_until_the_capital_is_regained()
    {
        using var world = WorldBuilder.TwoCountries();
        var manager = new CountryCapitalManager();
        var events = new List<string>();
        manager.TempCapitalChanged += (country, city) => events.Add("temp " + city.ID);
        manager.CapitalRegained += (country, city) => events.Add("regained " + city.ID);
        world.Alpha.Capital.CapitalChanged += (country, city) => events.Add("changed " + city.ID);
        City capital = world.City("alpha_capital");
        City town = world.City("alpha_town");

        // The two cities trade roles: the old capital drops to Large while the town becomes
        // Capital, and IsCapitalFree turns false until the capital is regained.
        manager.SetTempCapital(world.Alpha, town);
        Assert.Equal((CityType.Large, CityType.Capital, false), (capital.Type, town.Type, world.Alpha.Capital.IsCapitalFree));
        Assert.Same(town, world.Alpha.Capital.Current);

        manager.RegainCapital(world.Alpha);
        Assert.Equal((CityType.Capital, CityType.Large, true), (capital.Type, town.Type, world.Alpha.Capital.IsCapitalFree));
        // For each move the country's own CapitalChanged comes first and the manager's event
        // second, so manager listeners already see the new capital.
        Assert.Equal(new[] { "changed alpha_town", "temp alpha_town", "changed alpha_capital", "regained alpha_capital" }, events);
        Assert.Equal(string.Empty, new CountryData(world.Alpha).tempCapitalID);
    }

    [Fact]
    public void A_city_of_another_country_cannot_become_the_capital()
    {
        using var world = WorldBuilder.TwoCountries();
        City foreign = world.City("beta_town");

        var error = Assert.Throws<ArgumentException>(() => world.Alpha.Capital.SetTempCapital(foreign));

        // The ownership check comes before any change, so the foreign city keeps its type and the
        // capital stays free.
        Assert.Equal("Alpha_Liberalism does not own beta_town", error.Message);
        Assert.Equal(CityType.Small, foreign.Type);
        Assert.True(world.Alpha.Capital.IsCapitalFree);
    }

    [Fact]
    public void A_lost_capital_cannot_be_regained()
    {
        using var world = WorldBuilder.TwoCountries();
        City capital = world.City("alpha_capital");
        world.Alpha.Capital.SetTempCapital(world.City("alpha_town"));
        // Setting the owner is enough to make RegainCapital refuse. The failed call leaves the
        // temporary capital in force.
        capital.Owner.Country = world.Beta;

        var error = Assert.Throws<ArgumentException>(world.Alpha.Capital.RegainCapital);

        Assert.Equal("Alpha_Liberalism does not own alpha_capital", error.Message);
        Assert.Equal("alpha_town", world.Alpha.Capital.TempCapitalID);
    }

    [Fact]
    public void Changing_the_capital_through_the_manager_only_announces()
    {
        using var world = WorldBuilder.TwoCountries();
        var manager = new CountryCapitalManager();
        City? announced = null;
        manager.CapitalChanged += (_, city) => announced = city;

        // Unlike SetTempCapital, this call returns true and raises the event while the town's type
        // remains Large.
        Assert.True(manager.TryChangeCapital(world.Alpha, world.City("alpha_town")));

        Assert.Equal("alpha_town", announced?.ID);
        Assert.Equal(CityType.Large, world.City("alpha_town").Type);
    }
}
