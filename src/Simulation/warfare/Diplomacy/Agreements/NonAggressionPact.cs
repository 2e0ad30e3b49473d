namespace Quorvale;

/// <summary>A pact under which neither country may declare war on the other until <c>endStep</c>.</summary>
[Serializable]
public class NonAggressionPact
{
    public string initiatingID = string.Empty;
    public string counterID = string.Empty;
    public uint endStep;

    private CountrySystem? _countries;

    public NonAggressionPact()
    {
    }

    public NonAggressionPact(string initiatingID, string counterID, CountrySystem countries, IRunningGame running)
        : this(initiatingID, counterID, Constants.Diplomacy.nonAggressionPactDurationDays, countries, running)
    {
    }

    public NonAggressionPact(string initiatingID, string counterID, uint days, CountrySystem countries, IRunningGame running)
    {
        _countries = countries;
        this.initiatingID = initiatingID;
        this.counterID = counterID;
        endStep = DiplomacySteps.AfterDays(running, days);
    }

    public Country Initiating => _countries.Registered(initiatingID);

    public Country Counter => _countries.Registered(counterID);

    public uint EndStep => endStep;

    /// <summary>Hands a loaded pact the registry its countries are looked up in.</summary>
    internal void UseCountries(CountrySystem countries) => _countries = countries;

    /// <summary>Whether the pact binds the two countries, in either order.</summary>
    public bool Binds(string firstID, string secondID) =>
        (string.Equals(initiatingID, firstID, StringComparison.Ordinal) && string.Equals(counterID, secondID, StringComparison.Ordinal))
        || (string.Equals(initiatingID, secondID, StringComparison.Ordinal) && string.Equals(counterID, firstID, StringComparison.Ordinal));

    /// <summary>Whether the country is one of the two, by ID.</summary>
    public bool Names(string countryID) =>
        string.Equals(initiatingID, countryID, StringComparison.Ordinal) || string.Equals(counterID, countryID, StringComparison.Ordinal);
}
