using Quorvale;

namespace Assets.Scripts.BattleSystems;

/// <summary>
/// A ground battle for one province: the cells the attacking front line attacks from, the defended cell, and the
/// divisions of both sides. While it runs, its two front lines are watched: the first one to empty ends it.
/// </summary>
[Serializable]
public class GroundBattle : Battle, IGroundBattle
{
    public List<Vector2Int> attackingSides = [];
    public Vector2Int defendingCoordinate;
    public GroundBattleSide attackingSide = new();
    public GroundBattleSide defendingSide = new();

    private Handle? _attackingFrontlineWatcher;
    private Handle? _defendingFrontlineWatcher;
    private bool _isEnded;

    public GroundBattle()
    {
    }

    /// <summary>
    /// A battle of the war opened by the first attacking division against the province: the division's country
    /// attacks from the division's cell, the province's owner defends; both sides empty, no losses yet.
    /// </summary>
    public GroundBattle(WarBase context, Division attackingDivision, Province defendingProvince, IRunningGame running)
        : base(context, attackingDivision.Owner.Country, defendingProvince.Country, running)
    {
        attackingSides.Add(attackingDivision.Transform.CurrentPosition);
        defendingCoordinate = defendingProvince.Coordinate;
    }

    /// <summary>Whether the battle has already been ended (it ends once).</summary>
    internal bool IsEnded => _isEnded;

    internal void MarkEnded() => _isEnded = true;

    /// <summary>Calls the given rule when the attacking or the defending front line becomes empty.</summary>
    internal void WatchFrontlines(Handle attackingFrontlineEnded, Handle defendingFrontlineEnded)
    {
        StopWatchingFrontlines();
        _attackingFrontlineWatcher = attackingFrontlineEnded;
        _defendingFrontlineWatcher = defendingFrontlineEnded;
        attackingSide.onFrontlineDivisionEnded += attackingFrontlineEnded;
        defendingSide.onFrontlineDivisionEnded += defendingFrontlineEnded;
    }

    internal void StopWatchingFrontlines()
    {
        if (_attackingFrontlineWatcher is not null)
            attackingSide.onFrontlineDivisionEnded -= _attackingFrontlineWatcher;
        if (_defendingFrontlineWatcher is not null)
            defendingSide.onFrontlineDivisionEnded -= _defendingFrontlineWatcher;
        _attackingFrontlineWatcher = null;
        _defendingFrontlineWatcher = null;
    }
}
