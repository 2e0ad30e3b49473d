/*
 * Checks that the finders keep their answers for the length of one game step. The map is built
 * with a running game's step and a clock scope supplies the game, so a repeated query returns the
 * same list object until NextStep is called. Callers therefore share one list and must not alter
 * it, and a change of owner within the step goes unseen by a query already answered.
 */
using Quorvale.Engine.Core;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Map;

[Collection("World statics")]
public sealed class PathCacheTests : IDisposable
{
    private readonly MapWorld _map = new(new RunningGame(), publish: true);
    private readonly GameClockScope _game = new(step: 5);

    public PathCacheTests() => _map.AddField(0, 0, 6, 6, _map.Alpha);

    public void Dispose()
    {
        _game.Dispose();
        _map.Dispose();
    }

    [Fact]
    public void One_step_hands_every_caller_the_same_list_and_the_next_step_searches_again()
    {
        var moves = _map.Algorithms.MapPathFinder;
        List<Province>? first = moves.Find(_map.At(0, 0), _map.At(5, 5), int.MaxValue);

        Assert.Same(first, moves.Find(_map.At(0, 0), _map.At(5, 5), int.MaxValue));
        // The 8-step route fits both bounds, yet the bound, like the finder, is part of what tells
        // cached answers apart.
        Assert.NotSame(first, moves.Find(_map.At(0, 0), _map.At(5, 5), 100));
        Assert.NotSame(first, _map.Algorithms.SupplyPathFinder.Find(_map.At(0, 0), _map.At(5, 5), int.MaxValue));

        _game.Game.NextStep();
        List<Province>? next = moves.Find(_map.At(0, 0), _map.At(5, 5), int.MaxValue);

        Assert.NotSame(first, next);
        // Nothing on the map changed, so the fresh list holds the same provinces in the same
        // order.
        Assert.Equal(first, next);
    }

    [Fact]
    public void A_cached_answer_outlives_a_change_of_owner_until_the_step_ends()
    {
        var moves = _map.Algorithms.MapPathFinder;
        List<Province>? first = moves.Find(_map.At(0, 0), _map.At(5, 5), int.MaxValue);
        // Beta's land is closed at peace, so a new search would give null; the old list comes back
        // until the step moves on.
        _map.At(5, 5).Country = _map.Beta;

        Assert.Same(first, moves.Find(_map.At(0, 0), _map.At(5, 5), int.MaxValue));

        _game.Game.NextStep();
        Assert.Null(moves.Find(_map.At(0, 0), _map.At(5, 5), int.MaxValue));
    }

    [Fact]
    public void A_cached_none_comes_back_without_a_second_log_line()
    {
        _map.AddProvince(9, 0, _map.Beta);
        using var log = Log.Capture();

        Assert.Null(_map.Algorithms.MapPathFinder.Find(_map.At(0, 0), _map.At(9, 0), int.MaxValue));
        Assert.Null(_map.Algorithms.MapPathFinder.Find(_map.At(0, 0), _map.At(9, 0), int.MaxValue));
        // One line for two queries shows that null is stored as an answer, not taken for a missing
        // entry.
        Assert.Single(log.Messages(LogLevel.Information));
    }

    [Fact]
    public void Port_answers_are_cached_per_step_too()
    {
        _map.AddProvince(7, 3, _map.Alpha, building: ProvinceBuilding.Port);
        var ports = _map.Algorithms.SupplyPortFinder;
        List<Province>? first = ports.Find(_map.At(0, 3), int.MaxValue);

        Assert.Same(first, ports.Find(_map.At(0, 3), int.MaxValue));
        _game.Game.NextStep();
        Assert.NotSame(first, ports.Find(_map.At(0, 3), int.MaxValue));
    }

    [Fact]
    public void Without_a_running_game_every_query_searches_anew()
    {
        // With no game there is no step to tie an answer to, so equal queries get separate lists.
        Global.Game = null;
        _map.AddProvince(7, 3, _map.Alpha, building: ProvinceBuilding.Port);

        Assert.NotSame(_map.Algorithms.MapPathFinder.Find(_map.At(0, 0), _map.At(5, 5), int.MaxValue),
            _map.Algorithms.MapPathFinder.Find(_map.At(0, 0), _map.At(5, 5), int.MaxValue));
        Assert.NotSame(_map.Algorithms.SupplyPortFinder.Find(_map.At(0, 0), int.MaxValue),
            _map.Algorithms.SupplyPortFinder.Find(_map.At(0, 0), int.MaxValue));
    }
}
