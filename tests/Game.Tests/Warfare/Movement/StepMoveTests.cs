/*
 * Follows divisions through the move pass of DivisionsHandler in a world where Alpha and Beta are
 * at war. Send gives a division a target and a queue of provinces; in each step the pass moves it
 * one tile along that queue, occupying empty enemy land on the way, or starts a battle, or undoes
 * the path. Tests move time with _world.Steps, or call SteplyUpdate and NextStep by hand to
 * control the passes within a step. The events raised inside the pass matter too, since listeners
 * may delete or create divisions while it runs.
 */
using Assets.Scripts.Tiles;
using Quorvale.Exceptions;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.Warfare.Movement;

[Collection("World statics")]
public sealed class StepMoveTests : IDisposable
{
    private readonly WarfareWorld _world = WarfareWorld.Strip();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_three_tile_route_takes_three_steps_one_tile_each_however_often_the_pass_runs_in_a_step()
    {
        Division division = _world.Spawn(_world.Alpha, "alpha_capital", 1, 1);
        _world.Send(division, 4, 1);
        // The queue leaves out the tile the division stands on, so (1, 1) to (4, 1) has three
        // entries, one for each step.
        Assert.Equal(3, division.Transform.Path!.Count);

        var tiles = new List<Vector2Int>();
        for (int step = 1; step <= 3; step++)
        {
            _world.Steps();
            // A second pass in the same step (a faster clock) moves nothing more.
            _world.DivisionsHandler.SteplyUpdate();
            tiles.Add(division.Transform.CurrentPosition);
            Assert.Equal(_world.Step, division.Transform.LastMove);
        }

        Assert.Equal(new Vector2Int(4, 1), tiles[^1]);
        // If the second pass moved as well, the division would stand on (3, 1) after the first
        // step and on (4, 1) after the other two, giving only two distinct tiles.
        Assert.Equal(3, tiles.Distinct().Count());
        Assert.Empty(division.Transform.Path!);
        Assert.False(division.Transform.IsMoving);
        // The target stays set on arrival.
        Assert.Same(_world.At(4, 1), division.Transform.TargetPosition);
        Assert.Contains(division, _world.At(4, 1).DivisionContainer.Divisions);
        // The position and the province containers are separate records of where a division is, so
        // a move has to update both ends.
        Assert.DoesNotContain(division, _world.At(1, 1).DivisionContainer.Divisions);
    }

    [Fact]
    public void An_empty_enemy_province_is_occupied_and_entered_in_the_same_step()
    {
        Division division = _world.Spawn(_world.Alpha, "alpha_capital", 4, 1);
        Province enemy = _world.At(5, 1);
        var occupied = new List<(Province, Country, Country)>();
        _world.Occupation.Occupied += (province, from, to) => occupied.Add((province, from, to));
        _world.Send(division, 5, 1);

        _world.Steps();

        // One occupation raises one event, with the old owner before the new one.
        Assert.Equal([(enemy, _world.Beta, _world.Alpha)], occupied);
        Assert.Same(_world.Alpha, enemy.Country);
        Assert.Equal(enemy.Coordinate, division.Transform.CurrentPosition);
        // Ownership is kept both on the province and in each country's provinces, and the two must
        // change together.
        Assert.Contains(enemy, _world.Alpha.provinces);
        Assert.DoesNotContain(enemy, _world.Beta.provinces);
    }

    [Fact]
    public void A_defended_enemy_province_is_attacked_instead_of_entered_and_the_queue_waits_for_the_battle()
    {
        Division attacker = _world.Spawn(_world.Alpha, "alpha_capital", 4, 1);
        // With organization at 0.01 the defender breaks within a few steps, which the loop at the
        // end relies on.
        Division defender = _world.Spawn(_world.Beta, "beta_capital", 5, 1, organization: 0.01f);
        _world.Send(attacker, 6, 1);
        // This is a copy, because Path is a live queue; comparing Path with itself later would
        // prove nothing.
        Province[] queue = [.. attacker.Transform.Path!];

        // The pass runs in two consecutive steps, so the position and queue must hold while the
        // battle goes on and not just in the step where it opens.
        _world.DivisionsHandler.SteplyUpdate();
        Global.Game!.NextStep();
        _world.DivisionsHandler.SteplyUpdate();

        Assert.Equal(new Vector2Int(4, 1), attacker.Transform.CurrentPosition);
        // LastMove is still zero because an attack does not count as a move.
        Assert.Equal(0u, attacker.Transform.LastMove);
        Assert.Equal(queue, attacker.Transform.Path!);
        Assert.Same(_world.At(6, 1), attacker.Transform.TargetPosition);
        Assert.Equal(DivisionBattleState.Attacking, attacker.Battle!.State);
        Assert.Equal(DivisionBattleState.Defending, defender.Battle!.State);
        // The battle belongs to (5, 1), the next tile in the queue, and not to the final target
        // (6, 1).
        Assert.Same(attacker.Battle.GroundBattle, _world.At(5, 1).DefendingGB);
        Assert.False(attacker.Transform.IsMoving);

        // The weakened defender breaks and falls back; the attacker then goes on with the same queue.
        for (int i = 0; i < 6 && attacker.Transform.CurrentPosition != new Vector2Int(6, 1); i++)
            _world.Steps();

        // The loop gives up after six rounds, so a battle that never ends fails here instead of
        // hanging the test.
        Assert.Null(attacker.Battle);
        Assert.Equal(new Vector2Int(6, 1), attacker.Transform.CurrentPosition);
        // The attacker passed through (5, 1) on its way, and entering it after the battle also
        // occupied it.
        Assert.Same(_world.Alpha, _world.At(5, 1).Country);
    }

    [Fact]
    public void A_province_of_a_country_not_at_war_undoes_the_movement()
    {
        Country gamma = _world.AddCountry("Gamma", "gamma_capital");
        // Gamma's province borders the division's tile (4, 2), so the very next move is the one
        // that must be refused.
        Province neutral = _world.AddProvince(4, 3, gamma);
        Division division = _world.Spawn(_world.Alpha, "alpha_capital", 4, 2);
        var undone = new List<Division>();
        division.Transform.OnDivisionPathUndid += undone.Add;
        // The route was planned while Gamma's land was enemy land; now it is not.
        _world.MapWars.Current = new Quorvale.Tests.World.Map.TestWars().Declare(_world.Alpha, gamma);
        _world.Send(division, 4, 3);
        // The world's own diplomacy has no war between Alpha and Gamma. Swapping it back before
        // the pass leaves a queued province that may no longer be entered.
        _world.MapWars.Current = _world.Diplomacy;

        _world.Steps();

        Assert.Equal([division], undone);
        // Undoing the path clears the target, whereas arriving leaves it set.
        Assert.Null(division.Transform.TargetPosition);
        Assert.Equal(new Vector2Int(4, 2), division.Transform.CurrentPosition);
        Assert.Same(gamma, neutral.Country);
    }

    [Fact]
    public void A_target_without_route_is_refused_and_changes_nothing()
    {
        Country gamma = _world.AddCountry("Gamma", "gamma_capital");
        _world.AddProvince(20, 1, gamma);
        Division division = _world.Spawn(_world.Alpha, "alpha_capital", 1, 1);
        _world.Send(division, 3, 1);
        // The reference is kept, not a copy, since a refused order must not even replace the queue
        // with an equal one. The route search therefore has to fail before any of the division's
        // movement state is written.
        Queue<Province> queue = division.Transform.Path!;

        var failure = Assert.Throws<RouteNotFoundException>(() => _world.Send(division, 20, 1));

        Assert.Equal("Route from (1, 1) to (20, 1) not Found", failure.Message);
        Assert.Same(_world.At(3, 1), division.Transform.TargetPosition);
        Assert.Same(queue, division.Transform.Path);
    }

    [Fact]
    public void Setting_no_target_keeps_the_queue_but_stops_every_move()
    {
        Division division = _world.Spawn(_world.Alpha, "alpha_capital", 1, 1);
        _world.Send(division, 4, 1);

        // A null target is accepted and does not touch Path. The pass needs a target as well as a
        // queue, so the three queued tiles simply wait.
        division.Transform.TargetPosition = null;
        _world.Steps(2);

        Assert.Equal(3, division.Transform.Path!.Count);
        Assert.Equal(new Vector2Int(1, 1), division.Transform.CurrentPosition);
    }

    [Fact]
    public void From_a_sea_platform_the_target_alone_is_the_route_and_leaving_the_platform_deletes_it()
    {
        SeaPlatform platform = _world.SeaPlatforms.Set(new Vector2Int(4, 3), _world.Alpha);
        Division first = _world.Spawn(_world.Alpha, "alpha_capital", 4, 3);
        Division second = _world.Spawn(_world.Alpha, "alpha_capital", 4, 3);
        var pathChanges = 0;
        first.Transform.PathChanged += (_, _) => pathChanges++;

        _world.Send(first, 1, 1);
        // No tile-by-tile route is made from a platform. (1, 1) is several tiles away from (4, 3),
        // yet the queue holds just that province and a single step reaches it.
        Assert.Equal([_world.At(1, 1)], first.Transform.Path!);
        // Setting this one-entry route does not raise PathChanged, so listeners cannot count on
        // that event for orders given from a platform.
        Assert.Equal(0, pathChanges);
        _world.Steps();

        Assert.Equal(new Vector2Int(1, 1), first.Transform.CurrentPosition);
        // The second division still stands on the platform, so it stays until that one leaves too.
        Assert.Same(platform, _world.SeaPlatforms.Get(platform.Coordinate));

        _world.Send(second, 5, 1);
        _world.Steps();

        Assert.Null(_world.SeaPlatforms.Get(platform.Coordinate));
        // (5, 1) was Beta's and empty, so coming ashore there occupies it just as a move over land
        // would.
        Assert.Same(_world.Alpha, _world.At(5, 1).Country);
    }

    [Fact]
    public void A_division_deleted_during_the_move_pass_is_not_moved_later_in_it_and_one_created_in_it_waits_a_step()
    {
        // Creation order matters here: the taker is made first, so the pass reaches it first and
        // its occupation of (5, 0) is raised while the other division still waits for its turn.
        Division taker = _world.Spawn(_world.Alpha, "alpha_capital", 4, 0);
        Division deleted = _world.Spawn(_world.Alpha, "alpha_capital", 1, 1);
        _world.Send(taker, 5, 0);
        _world.Send(deleted, 2, 1);
        Division? created = null;
        // Something that hears the occupation ends one division and raises another, in the middle of the pass.
        _world.Occupation.Occupied += (_, _, _) =>
        {
            // Only the first occupation acts, so a later one cannot delete again or spawn another
            // division.
            if (created is not null)
                return;
            deleted.Delete();
            created = _world.Spawn(_world.Alpha, "alpha_capital", 3, 1);
            _world.Send(created, 4, 1);
        };

        _world.Steps();

        Assert.Equal(new Vector2Int(5, 0), taker.Transform.CurrentPosition);
        Assert.Empty(_world.At(2, 1).DivisionContainer.Divisions);
        Assert.Equal(new Vector2Int(1, 1), deleted.Transform.CurrentPosition);
        // It already had a target and a queue during the first pass, but it was not among the
        // divisions that pass had set out to move.
        Assert.Equal(new Vector2Int(3, 1), created!.Transform.CurrentPosition);

        _world.Steps();

        Assert.Equal(new Vector2Int(4, 1), created.Transform.CurrentPosition);
    }

    [Fact]
    public void The_pass_moves_divisions_in_the_order_they_were_made_while_divisions_are_deleted_and_made()
    {
        var order = new List<string>();
        // Each division marches along a row of its own and logs its name at every relocation. The
        // route has four tiles and the test runs two steps, so no division arrives and drops out
        // of the log early.
        Division March(string name, int row)
        {
            Division division = _world.Spawn(_world.Alpha, "alpha_capital", 0, row);
            division.Transform.DivisionRelocated += (_, _) => order.Add(name);
            _world.Send(division, 4, row);
            return division;
        }
        Division first = March("first", 0);
        Division second = March("second", 1);
        March("third", 2);

        _world.Steps();
        Assert.Equal(["first", "second", "third"], order);

        order.Clear();
        // Deletions and creations alternate on purpose. A store that put new divisions into freed
        // places would move "fourth" before "third"; the pass must keep the order of creation
        // instead.
        second.Delete();
        March("fourth", 1);
        first.Delete();
        March("fifth", 0);
        _world.Steps();

        Assert.Equal(["third", "fourth", "fifth"], order);
    }

    [Fact]
    public void A_division_that_the_occupation_it_causes_ends_does_not_enter_the_province()
    {
        Division taker = _world.Spawn(_world.Alpha, "alpha_capital", 4, 0);
        _world.Send(taker, 5, 0);
        // Occupied is raised inside the move, before the division enters the province. The move
        // must therefore check afterwards that its division still exists, or a deleted one would
        // be put into the container of (5, 0).
        _world.Occupation.Occupied += (_, _, _) => taker.Delete();

        _world.Steps();

        // The occupation stands even though the division that caused it is gone.
        Assert.Same(_world.Alpha, _world.At(5, 0).Country);
        Assert.Empty(_world.At(5, 0).DivisionContainer.Divisions);
        Assert.Empty(_world.At(4, 0).DivisionContainer.Divisions);
    }

    [Fact]
    public void A_division_arriving_in_its_defended_province_joins_the_defence()
    {
        Division attacker = _world.Spawn(_world.Alpha, "alpha_capital", 4, 1);
        Division defender = _world.Spawn(_world.Beta, "beta_capital", 5, 1);
        Division reinforcement = _world.Spawn(_world.Beta, "beta_capital", 6, 1);
        _world.Send(attacker, 5, 1);
        // This pass lets the attacker open the battle for (5, 1) before the reinforcement gets its
        // order, so the reinforcement arrives in a province already under attack.
        _world.DivisionsHandler.SteplyUpdate();

        _world.Send(reinforcement, 5, 1);
        Global.Game!.NextStep();
        _world.DivisionsHandler.SteplyUpdate();

        Assert.Equal(new Vector2Int(5, 1), reinforcement.Transform.CurrentPosition);
        // The reinforcement shares the defender's GroundBattle instance, so no second battle is
        // opened for the province, while its own Battle holds its role in it.
        Assert.Same(defender.Battle!.GroundBattle, reinforcement.Battle!.GroundBattle);
        Assert.True(reinforcement.Battle.IsDefending);
    }
}
