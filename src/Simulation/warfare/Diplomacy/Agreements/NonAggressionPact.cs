namespace Quorvale;

/// <summary>A pact under which neither country may declare war on the other until <c>endStep</c>.</summary>
[Serializable]
public class NonAggressionPact
{
    public string initiatingID = string.Empty;
    public string counterID = string.Empty;
    public uint endStep;

    public NonAggressionPact()
    {
    }

    public NonAggressionPact(string initiatingID, string counterID, IRunningGame running)
        : this(initiatingID, counterID, Constants.Diplomacy.nonAggressionPactDurationDays, running)
    {
    }

    public NonAggressionPact(string initiatingID, string counterID, uint days, IRunningGame running)
    {
        this.initiatingID = initiatingID;
        this.counterID = counterID;
        endStep = DiplomacySteps.AfterDays(running, days);
    }

    public Country Initiating => CountryLookup.Get(initiatingID);

    public Country Counter => CountryLookup.Get(counterID);

    public uint EndStep => endStep;

    /// <summary>Whether the pact binds the two countries, in either order.</summary>
    public bool Binds(string firstID, string secondID) =>
        (string.Equals(initiatingID, firstID, StringComparison.Ordinal) && string.Equals(counterID, secondID, StringComparison.Ordinal))
        || (string.Equals(initiatingID, secondID, StringComparison.Ordinal) && string.Equals(counterID, firstID, StringComparison.Ordinal));

    /// <summary>Whether the country is one of the two, by ID.</summary>
    public bool Names(string countryID) =>
        string.Equals(initiatingID, countryID, StringComparison.Ordinal) || string.Equals(counterID, countryID, StringComparison.Ordinal);
}
