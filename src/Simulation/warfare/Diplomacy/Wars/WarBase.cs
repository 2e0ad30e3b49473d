using Assets.Scripts.BattleSystems;
using Quorvale.Core;
using Quorvale.Statistics;

namespace Quorvale;

/// <summary>A war's saved state beyond its two countries: the losses of each side and its running battles.</summary>
[Serializable]
public abstract class WarBase : Conflict
{
    public MilitaryLosses attackingLoses = new();
    public MilitaryLosses defendingLoses = new();
    public List<GroundBattle> groundBattles = [];
    public NullableRefSerialize<SeaBattle> seaBattle = new(null);

    protected WarBase()
    {
    }

    protected WarBase(Country attacking, Country defending, IRunningGame running) : base(attacking, defending, running)
    {
    }
}
