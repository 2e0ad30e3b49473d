using Quorvale.Engine.Content;
using Quorvale.Exceptions;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.Warfare.HeadlessWar;

/// <summary>
/// The simplest commanders of two countries at war, standing in for the computer opponents: every day each idle
/// division (no order left, not fighting) of either side is sent to a city of the other side chosen by a seeded
/// random source; the divisions told to keep home stay where they stand.
/// </summary>
public sealed class RandomCommanders : IDisposable
{
    private readonly WarfareWorld _world;
    private readonly Country _first;
    private readonly Country _second;
    private readonly IRandomSource _random;
    private readonly HashSet<Division> _garrisons = [];

    public RandomCommanders(WarfareWorld world, Country first, Country second, int seed)
    {
        _world = world;
        _first = first;
        _second = second;
        _random = new SeededRandom(seed);
        world.DivisionsHandler.onDailyUpdated += Command;
    }

    public int Orders { get; private set; }

    public void KeepHome(Division division) => _garrisons.Add(division);

    public void Dispose() => _world.DivisionsHandler.onDailyUpdated -= Command;

    private void Command()
    {
        if (!IsAlive(_first) || !IsAlive(_second))
            return;
        Send(_first, _second);
        Send(_second, _first);
    }

    private void Send(Country side, Country enemy)
    {
        IReadOnlyList<City> targets = enemy.Cities.Values;
        if (targets.Count == 0)
            return;
        foreach (Division division in side.Divisions.Values.ToArray())
        {
            if (division.Battle is not null || division.Transform.IsMoving || _garrisons.Contains(division))
                continue;
            Province? target = targets[_random.Range(0, targets.Count)].Province;
            try
            {
                division.Transform.SetPath(target);
                Orders++;
            }
            catch (RouteNotFoundException)
            {
                // Tried again tomorrow, towards another city perhaps.
            }
        }
    }

    private bool IsAlive(Country country) => _world.Countries.Countries.ContainsKey(country.ID);
}
