using Quorvale.AI;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.AI.DivisionControl;

/// <summary>
/// On the single row a division of Alpha on (4, 0) has two neighbours, Alpha's (3, 0) and Beta's (5, 0). The front
/// keeps the enemy neighbours it found for a province; a war or an occupation afterwards must change its answer.
/// </summary>
[Collection("World statics")]
public sealed class AttackTargetTests
{
    public enum Change { WarDeclared, WarEnded, EnemyProvinceTaken, FrontTurned }

    private const int None = -1;

    [Theory]
    [InlineData(Change.WarDeclared, false, None, 5)]
    [InlineData(Change.WarEnded, true, 5, None)]
    [InlineData(Change.EnemyProvinceTaken, true, 5, None)]
    [InlineData(Change.FrontTurned, true, 5, 3)]
    public void The_target_follows_the_wars_and_owners_after_it_was_first_found(Change change, bool atWar, int beforeX, int afterX)
    {
        using var world = DivisionControlWorld.Row(atWar);
        ActiveDivisionController front = world.Start(world.Alpha).ActiveDivisionsController;
        Division division = world.Spawn(world.Alpha, 4, 0);
        Assert.Equal(At(beforeX), front.GetAttackingTarget(division)?.Coordinate);

        switch (change)
        {
            case Change.WarDeclared:
                world.World.DeclareWar(world.Alpha, world.Beta);
                break;
            case Change.WarEnded:
                world.World.WarEnd.End(world.World.Diplomacy.Data.wars.Single());
                break;
            case Change.EnemyProvinceTaken:
                world.World.Occupation.Occupy(world.At(5, 0), world.Alpha);
                break;
            case Change.FrontTurned:
                // Alpha takes the province ahead and Beta the one behind.
                world.World.Occupation.Occupy(world.At(5, 0), world.Alpha);
                world.World.Occupation.Occupy(world.At(3, 0), world.Beta);
                break;
        }

        Assert.Equal(At(afterX), front.GetAttackingTarget(division)?.Coordinate);
    }

    private static Vector2Int? At(int x) => x == None ? null : new Vector2Int(x, 0);
}
