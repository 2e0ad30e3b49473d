/*
 * Exercises the registry of divisions on their way, which maps each division to its target and
 * counts those heading for a coordinate. Entries end through the movement of the division itself:
 * arrival, an undone movement or a relocation. No bot is started here, so divisions move only as
 * the tests order.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.AI.DivisionControl;

[Collection("World statics")]
public sealed class UnreachedDivisionContainerTests : IDisposable
{
    /// <summary>
    /// xunit creates a new instance of the class for each test, so every test gets its own world
    /// and an empty registry, and Dispose runs after each.
    /// </summary>
    private readonly WarfareWorld _world = WarfareWorld.Strip(atWar: false);
    private readonly UnreachedDivisionContainer _unreached = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Two_divisions_to_one_province_count_two_then_one_on_the_first_arrival_then_none()
    {
        Province target = _world.At(3, 1);
        // One province from the target against three for the other, so near arrives while far is
        // still walking.
        Division near = _world.Spawn(_world.Alpha, "alpha_town", 2, 1);
        Division far = _world.Spawn(_world.Alpha, "alpha_capital", 0, 1);
        foreach (Division division in new[] { near, far })
        {
            _unreached.Add(division, target);
            division.Transform.SetPath(target);
        }
        Assert.Equal(2, _unreached.CountTo(target.Coordinate));

        StepUntil(() => near.Transform.CurrentPosition == target.Coordinate);

        Assert.Equal(1, _unreached.CountTo(target.Coordinate));
        Assert.False(_unreached.Contains(near));
        // The far one has stepped onto a province on its way, which is not its target: it stays registered.
        Assert.NotEqual(new Vector2Int(0, 1), far.Transform.CurrentPosition);
        Assert.True(_unreached.Contains(far));

        far.Transform.UndoMovement();

        Assert.Equal(0, _unreached.CountTo(target.Coordinate));
        Assert.Empty(_unreached);
    }

    [Fact]
    public void A_second_registration_is_refused_unchanged_and_removing_an_unknown_division_does_nothing()
    {
        Division division = _world.Spawn(_world.Alpha, "alpha_town", 2, 1);
        Division other = _world.Spawn(_world.Alpha, "alpha_town", 2, 1);
        _unreached.Add(division, _world.At(3, 1));

        // The refused call must leave the first entry whole: (3, 1) still counts 1 and (4, 1)
        // stays at 0.
        Assert.Throws<ArgumentException>(() => _unreached.Add(division, _world.At(4, 1)));
        _unreached.Remove(other);

        Assert.Equal(1, _unreached.CountTo(new Vector2Int(3, 1)));
        Assert.Equal(0, _unreached.CountTo(new Vector2Int(4, 1)));
        Assert.Equal([division], _unreached.Select(pair => pair.Key));
    }

    [Fact]
    public void An_immediate_relocation_ends_the_registration_and_the_registry_no_longer_listens()
    {
        Division division = _world.Spawn(_world.Alpha, "alpha_town", 2, 1);
        _unreached.Add(division, _world.At(4, 1));

        // (3, 1) is not the registered target, yet a relocation ends the entry, unlike a walking
        // step onto a province along the way.
        division.Transform.RelocateToProvince(_world.At(3, 1));
        Assert.False(_unreached.Contains(division));

        // Reaching the former target later changes nothing.
        division.Transform.RelocateToProvince(_world.At(4, 1));
        Assert.Equal(0, _unreached.CountTo(new Vector2Int(4, 1)));
    }

    private void StepUntil(Func<bool> arrived, int maxSteps = 200)
    {
        // The condition is tested before each step, so one that already holds costs no step.
        for (int i = 0; i < maxSteps && !arrived(); i++)
            _world.Steps();
        Assert.True(arrived(), "The division did not arrive.");
    }
}
