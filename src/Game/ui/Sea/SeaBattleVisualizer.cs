/*
 * Fills one row of the sea battle list when SeaBattlesVisualizer instantiates it and calls
 * Refresh. Each country goes to its own header, and each side's allocation is looked up in that
 * side's ship base and handed to a nested SeaBattleAllocationVisualizer. The headers are written
 * just in Refresh, while the nested visualizers subscribe to their allocations and keep the
 * numbers current afterwards. SetUp has to supply all four parts before Refresh runs.
 */
using Assets.Scripts.BattleSystems;
using Quorvale.Engine.Content;

namespace Quorvale.UI;

/// <summary>A sea battle: both countries and the ships each has set against the other.</summary>
public sealed class SeaBattleVisualizer : Visualizer<SeaBattle>
{
    [SerializeField] private CountryHeader _attackingHeader = null!;
    [SerializeField] private CountryHeader _defendingHeader = null!;
    [SerializeField] private SeaBattleAllocationVisualizer _attackingAllocation = null!;
    [SerializeField] private SeaBattleAllocationVisualizer _defendingAllocation = null!;

    public SeaBattleAllocationVisualizer AttackingAllocation => _attackingAllocation;

    public SeaBattleAllocationVisualizer DefendingAllocation => _defendingAllocation;

    public void SetUp(CountryHeader attackingHeader, CountryHeader defendingHeader,
        SeaBattleAllocationVisualizer attackingAllocation, SeaBattleAllocationVisualizer defendingAllocation)
    {
        _attackingHeader = attackingHeader;
        _defendingHeader = defendingHeader;
        _attackingAllocation = attackingAllocation;
        _defendingAllocation = defendingAllocation;
    }

    public override void Refresh(SeaBattle data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Country attacking = data.Attacking, defending = data.Defending;
        _attackingHeader.Refresh(attacking);
        _defendingHeader.Refresh(defending);
        // The arguments mirror each other: the attacker's ship base is asked about the defender,
        // then the reverse. Swapping one pair would show a side the wrong ships.
        _attackingAllocation.Refresh(attacking.shipBase.GetAllocationWith(defending));
        _defendingAllocation.Refresh(defending.shipBase.GetAllocationWith(attacking));
    }
}
