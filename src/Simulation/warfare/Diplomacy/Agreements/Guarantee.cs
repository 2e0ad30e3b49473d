namespace Quorvale;

/// <summary>One country's protection of another until <c>endStep</c>; one direction only.</summary>
[Serializable]
public class Guarantee
{
    public string guarantorID = string.Empty;
    public string protectedID = string.Empty;
    public uint endStep;

    public Guarantee()
    {
    }

    public Guarantee(string guarantorID, string protectedID, IRunningGame running)
        : this(guarantorID, protectedID, Constants.Diplomacy.guaranteeDurationDays, running)
    {
    }

    public Guarantee(string guarantorID, string protectedID, uint days, IRunningGame running)
    {
        this.guarantorID = guarantorID;
        this.protectedID = protectedID;
        endStep = DiplomacySteps.AfterDays(running, days);
    }

    public Country Guarantor => CountryLookup.Get(guarantorID);

    public Country Protected => CountryLookup.Get(protectedID);

    public uint EndStep => endStep;
}
