namespace Quorvale;

/// <summary>
/// Two countries in opposition, saved by ID with the step the opposition began. The countries are looked up in
/// the registry on first use and kept; membership compares the stored IDs, so it can be asked about a country
/// that is being removed.
/// </summary>
[Serializable]
public abstract class Conflict
{
    public uint startStep;
    public string attackingID = string.Empty;
    public string defendingID = string.Empty;

    private Country? _attacking;
    private Country? _defending;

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

    public Country Attacking => _attacking ??= CountryLookup.Get(attackingID);

    public Country Defending => _defending ??= CountryLookup.Get(defendingID);

    public bool IsMember(Country country) => IsMember(country.ID);

    public bool IsMember(string countryID) =>
        string.Equals(attackingID, countryID, StringComparison.Ordinal) || string.Equals(defendingID, countryID, StringComparison.Ordinal);

    /// <summary>Whether the two are this conflict's attacker and defender, in either order.</summary>
    public bool IsBetween(string firstID, string secondID) =>
        (string.Equals(attackingID, firstID, StringComparison.Ordinal) && string.Equals(defendingID, secondID, StringComparison.Ordinal))
        || (string.Equals(attackingID, secondID, StringComparison.Ordinal) && string.Equals(defendingID, firstID, StringComparison.Ordinal));
}
