using Quorvale;
using Quorvale.Engine.Composition;

namespace Cities.System;

/// <summary>
/// What a change of owner does to capitals: a country that retakes its own capital makes it its capital again,
/// and a country that loses its current capital moves it to another of its cities.
/// </summary>
public class CityCapitalSystem : IInitializable, IDisposable
{
    private readonly CityOccupationSystem _occupationSystem;
    private readonly CountryCapitalManager _countryCapitalManager;
    private readonly CountrySystem _countrySystem;

    public CityCapitalSystem(CityOccupationSystem occupationSystem, CountryCapitalManager countryCapitalManager,
        CountrySystem countrySystem)
    {
        _occupationSystem = occupationSystem;
        _countryCapitalManager = countryCapitalManager;
        _countrySystem = countrySystem;
    }

    public void Initialize() => _occupationSystem.Occupied += OnCityOccupied;

    public void Dispose() => _occupationSystem.Occupied -= OnCityOccupied;

    /// <summary>
    /// The taker's own main capital is regained. The loser's current capital moves to its first large city; a
    /// loser that stays in the world and has no large city moves it to the first city it keeps, so that it always
    /// has a capital of its own. Otherwise the lost capital is merely downgraded to a large city. (A country being
    /// annexed passes its cities on one by one and only ever hands its capital to large ones, so the annexation
    /// leaves the other cities' sizes as they were.)
    /// </summary>
    public void OnCityOccupied(City city, Country originalOwner, Country occupier)
    {
        if (city.ID == occupier.Capital.ID)
        {
            _countryCapitalManager.RegainCapital(occupier);
            return;
        }
        Country.CapitalInfo loserCapital = originalOwner.Capital;
        string currentCapitalID = loserCapital.IsCapitalFree ? loserCapital.ID : loserCapital.TempCapitalID!;
        if (city.ID != currentCapitalID)
            return;
        City? temp = _countrySystem.Countries.ContainsKey(originalOwner.ID)
            ? OccupationCities.FindTempCapital(originalOwner)
            : Calculate.Countries.FindTempCapital(originalOwner);
        if (temp is not null)
            _countryCapitalManager.SetTempCapital(originalOwner, temp);
        else
            city.ChangeType(CityType.Large);
    }
}
