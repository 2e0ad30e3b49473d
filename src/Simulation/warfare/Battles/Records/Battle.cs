using Quorvale;
using Quorvale.Statistics;

namespace Assets.Scripts.BattleSystems;

/// <summary>A battle of a war: the opposition of its two countries with the casualties of each side.</summary>
[Serializable]
public abstract class Battle : Conflict
{
    public MilitaryLosses attackingLosses = new();
    public MilitaryLosses defendingLosses = new();

    protected Battle()
    {
    }

    protected Battle(WarBase context, Country attacking, Country defending, IRunningGame running)
        : base(attacking, defending, running)
    {
        Context = context;
    }

    /// <summary>The war the battle belongs to; not saved, set again when a saved game is loaded.</summary>
    public WarBase? Context { get; set; }
}
