/*
 * Keeps both countries as IDs and looks them up on each access, through a registry that comes from
 * a constructor or, after a load, from UseCountries.
 */
namespace Quorvale;

/// <summary>One country's protection of another until <c>endStep</c>; one direction only.</summary>
[Serializable]
public class Guarantee
{
    public string guarantorID = string.Empty;
    public string protectedID = string.Empty;
    public uint endStep;

    private CountrySystem? _countries;

    public Guarantee()
    {
    }

    public Guarantee(string guarantorID, string protectedID, CountrySystem countries, IRunningGame running)
        : this(guarantorID, protectedID, Constants.Diplomacy.guaranteeDurationDays, countries, running)
    {
    }

    public Guarantee(string guarantorID, string protectedID, uint days, CountrySystem countries, IRunningGame running)
    {
        _countries = countries;
        this.guarantorID = guarantorID;
        this.protectedID = protectedID;
        // Set once, counted from the running game's step; the daily expiry pass cancels the
        // guarantee when the current step is equal to or past this value, so equality already ends
        // it.
        endStep = DiplomacySteps.AfterDays(running, days);
    }

    public Country Guarantor => _countries.Registered(guarantorID);

    public Country Protected => _countries.Registered(protectedID);

    public uint EndStep => endStep;

    /// <summary>Hands a loaded guarantee the registry its countries are looked up in.</summary>
    internal void UseCountries(CountrySystem countries) => _countries = countries;
}
