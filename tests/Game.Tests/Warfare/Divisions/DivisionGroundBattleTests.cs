/*
 * Checks how a DivisionGroundBattle derives its line and side from its DivisionBattleState: the
 * state decides the four flags, and the side handed back is the very object the battle holds, not
 * a copy.
 */
using Assets.Scripts.BattleSystems;

namespace Quorvale.Tests.Warfare.Divisions;

public class DivisionGroundBattleTests
{
    [Theory]
    [InlineData(DivisionBattleState.Attacking, true, true)]
    [InlineData(DivisionBattleState.AttackingReserved, false, true)]
    [InlineData(DivisionBattleState.Defending, true, false)]
    [InlineData(DivisionBattleState.DefendingReserved, false, false)]
    public void The_state_gives_the_line_and_the_side(DivisionBattleState state, bool frontline, bool attacking)
    {
        var battle = new GroundBattle();
        var link = new DivisionGroundBattle(battle, state);

        Assert.Equal((frontline, !frontline, attacking, !attacking), (link.IsFrontline, link.IsReserved, link.IsAttacking, link.IsDefending));
        Assert.Same(attacking ? battle.attackingSide : battle.defendingSide, link.GroundBattleSide);
    }

    [Fact]
    public void An_unknown_state_has_no_side()
    {
        // The cast makes a value outside the four states above. Construction accepts it and
        // reading GroundBattleSide throws, with a bare 7 in the message because the enum has no
        // name for it.
        var link = new DivisionGroundBattle(new GroundBattle(), (DivisionBattleState)7);

        var failure = Assert.Throws<InvalidOperationException>(() => link.GroundBattleSide);
        Assert.Equal("Ground battle has 7 state which is not support", failure.Message);
    }
}
