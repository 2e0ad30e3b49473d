/*
 * Marches sixty divisions of three countries to random provinces of their own land for 1460 steps,
 * then compares each kept supply line with a new search from the same tile. A line is edited move
 * by move, so small detours could pile up over a long march. The final checks therefore require
 * that it starts at the division's tile, repeats no province and has not grown far beyond the
 * fresh one.
 */
using Assets.Scripts.Tiles;
using Quorvale.Exceptions;
using Quorvale.Tests.Fixtures;
using Quorvale.Tests.Warfare.HeadlessWar;

namespace Quorvale.Tests.Warfare.Divisions;

/// <summary>Supply lines kept up move by move stay close to what a fresh search would give, however long they march.</summary>
[Collection("World statics")]
public sealed class SupplyLineMarchTests
{
    private const string Player = "Sweden_Socialism";
    private const uint OneYear = 365 * 4;
    private const int DivisionsEach = 20;
    private const int Factor = 3;

    [Fact]
    public void A_year_of_marching_in_peace_leaves_every_line_free_of_loops_and_close_to_a_fresh_search()
    {
        using var world = new WarfareWorld();
        BuiltScenarioWorld.Load(world, Player);
        var random = new Random(1934);
        var marching = new List<(Division Division, Province[] Land)>();
        foreach (string id in new[] { "Germany_Fascism", "France_Liberalism", "Poland_Liberalism" })
        {
            Country country = world.Country(id);
            Province[] land = country.provinces.ToArray();
            IReadOnlyList<City> cities = country.Cities.Values;
            for (int i = 0; i < DivisionsEach; i++)
            {
                // Wraps round when a country has fewer than twenty cities, so several divisions
                // may start in one city.
                City city = cities[i % cities.Count];
                marching.Add((world.Spawn(country, city.ID, city.Coordinate.x, city.Coordinate.y), land));
            }
        }

        for (uint step = 0; step < OneYear; step++)
        {
            foreach ((Division division, Province[] land) in marching)
            {
                if (!division.Transform.IsMoving)
                    SendSomewhere(division, land, random);
            }
            world.Steps();
        }

        foreach ((Division division, _) in marching)
        {
            IReadOnlyList<Province> line = division.Supply.Line!;
            Province tile = (Province)division.Transform.Platform!;
            List<Province> fresh = SupplyLineSearch.Find(world.Tilemap, world.Algorithms, tile, division.Owner.Country)!;
            Assert.Same(tile, line[0]);
            Assert.Equal(line.Count, line.Distinct().Count());
            // A fresh search of 10 provinces allows a kept line of 30 plus LineSlack.
            Assert.True(line.Count <= Factor * fresh.Count + DivisionSupply.LineSlack,
                $"{division}: a line of {line.Count} where a fresh search gives {fresh.Count}");
        }
    }

    private static void SendSomewhere(Division division, Province[] land, Random random)
    {
        // A randomly drawn province may be out of reach. Ten failed tries leave the division idle,
        // and the next step of the march tries again.
        for (int attempt = 0; attempt < 10; attempt++)
        {
            try
            {
                division.Transform.SetPath(land[random.Next(land.Length)]);
                return;
            }
            catch (RouteNotFoundException)
            {
            }
        }
    }
}
