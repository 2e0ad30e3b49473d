namespace Quorvale;

/// <summary>A preparation for war of the attacker against the defender, in force until <c>endStep</c>.</summary>
[Serializable]
public class WarReady : Conflict
{
    public uint endStep;

    public WarReady()
    {
    }

    public WarReady(Country attacking, Country defending)
        : this(attacking, defending, Constants.Diplomacy.preparednessForWarDurationDays)
    {
    }

    public WarReady(Country attacking, Country defending, uint days) : base(attacking, defending)
    {
        endStep = DiplomacySteps.AfterDays(days);
    }
}
