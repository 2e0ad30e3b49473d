namespace Quorvale;

/// <summary>A preparation for war of the attacker against the defender, in force until <c>endStep</c>.</summary>
[Serializable]
public class WarReady : Conflict
{
    public uint endStep;

    public WarReady()
    {
    }

    public WarReady(Country attacking, Country defending, IRunningGame running)
        : this(attacking, defending, Constants.Diplomacy.preparednessForWarDurationDays, running)
    {
    }

    public WarReady(Country attacking, Country defending, uint days, IRunningGame running) : base(attacking, defending, running)
    {
        endStep = DiplomacySteps.AfterDays(running, days);
    }
}
