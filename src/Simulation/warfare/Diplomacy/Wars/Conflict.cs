namespace Quorvale;

/// <summary>
/// Two countries in opposition, saved by ID with the step the opposition began. A conflict made in play keeps
/// its two countries; a loaded one looks them up on first use in the registry its holder handed it, and keeps them.
/// Membership compares the stored IDs, so it can be asked about a country that is being removed.
/// </summary>
[Serializable]
public abstract class Conflict
{
    public uint startStep;
    public string attackingID = string.Empty;
    public string defendingID = string.Empty;

    private Country? _attacking;
    private Country? _defending;
    private CountrySystem? _countries;

    protected Conflict()
    {
    }

    /// <summary>An opposition of the two countries, starting at the running game's step.</summary>
    protected Conflict(Country attacking, Country defending, IRunningGame running)
    {
        attackingID = attacking.ID;
        defendingID = defending.ID;
        startStep = DiplomacySteps.Current(running);
        _attacking = attacking;
        _defending = defending;
    }

    public Country Attacking => _attacking ??= _countries.Registered(attackingID);

    public Country Defending => _defending ??= _countries.Registered(defendingID);

    /// <summary>Hands a loaded conflict the registry its countries are looked up in.</summary>
    internal void UseCountries(CountrySystem countries) => _countries = countries;

    public bool IsMember(Country country) => IsMember(country.ID);

    public bool IsMember(string countryID) =>
        string.Equals(attackingID, countryID, StringComparison.Ordinal) || string.Equals(defendingID, countryID, StringComparison.Ordinal);

    /// <summary>Whether the two are this conflict's attacker and defender, in either order.</summary>
    public bool IsBetween(string firstID, string secondID) =>
        (string.Equals(attackingID, firstID, StringComparison.Ordinal) && string.Equals(defendingID, secondID, StringComparison.Ordinal))
        || (string.Equals(attackingID, secondID, StringComparison.Ordinal) && string.Equals(defendingID, firstID, StringComparison.Ordinal));
}
