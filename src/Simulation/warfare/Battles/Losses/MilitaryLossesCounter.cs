using Assets.Scripts.BattleSystems;
using Quorvale.Engine.Composition;

namespace Quorvale.Statistics;

/// <summary>Adds the losses of every ended ground battle to its war, each side's to the war's side of that country.</summary>
public class MilitaryLossesCounter : IInitializable, IDisposable
{
    private readonly GroundBattleEnder _ender;

    public MilitaryLossesCounter(GroundBattleEnder ender) => _ender = ender;

    public void Initialize() => _ender.onBattleEnded += SyncToWar;

    public void Dispose() => _ender.onBattleEnded -= SyncToWar;

    public void SyncToWar(GroundBattle battle)
    {
        if (battle.Context is not { } war)
            return;
        if (battle.attackingID == war.attackingID)
        {
            war.attackingLoses += battle.attackingLosses;
            war.defendingLoses += battle.defendingLosses;
        }
        else
        {
            war.attackingLoses += battle.defendingLosses;
            war.defendingLoses += battle.attackingLosses;
        }
    }
}
