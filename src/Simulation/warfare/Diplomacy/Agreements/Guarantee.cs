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

    public Guarantee(string guarantorID, string protectedID)
        : this(guarantorID, protectedID, Constants.Diplomacy.guaranteeDurationDays)
    {
    }

    public Guarantee(string guarantorID, string protectedID, uint days)
    {
        this.guarantorID = guarantorID;
        this.protectedID = protectedID;
        endStep = DiplomacySteps.AfterDays(days);
    }

    public Country Guarantor => CountryLookup.Get(guarantorID);

    public Country Protected => CountryLookup.Get(protectedID);

    public uint EndStep => endStep;
}
