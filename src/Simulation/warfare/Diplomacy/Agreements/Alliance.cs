namespace Quorvale;

/// <summary>
/// An alliance: its leader and the other countries in the order they joined, all by ID. Questions of membership
/// compare the stored IDs, so they work for a country that is being removed from the registry.
/// </summary>
[Serializable]
public class Alliance
{
    public string leader = string.Empty;
    public List<string> members = [];

    private CountrySystem? _countries;

    public Alliance()
    {
    }

    public Alliance(Country leader, Country[] members, CountrySystem countries)
    {
        _countries = countries;
        this.leader = leader.ID;
        AddMembers(members);
    }

    /// <summary>The alliance is named after its leader's ID.</summary>
    public string Name => leader;

    public Country Leader => _countries.Registered(leader);

    /// <summary>Hands a loaded alliance the registry its leader is looked up in.</summary>
    internal void UseCountries(CountrySystem countries) => _countries = countries;

    public IReadOnlyList<string> Members => members;

    /// <summary>A new list of the members in order, then the leader last.</summary>
    public List<string> GetCountries()
    {
        var countries = new List<string>(members.Count + 1);
        countries.AddRange(members);
        countries.Add(leader);
        return countries;
    }

    /// <summary>Appends the country without testing for a duplicate.</summary>
    public void AddMember(Country country) => members.Add(country.ID);

    public void AddMembers(IEnumerable<Country> countries)
    {
        foreach (Country country in countries)
            AddMember(country);
    }

    /// <summary>Removes the first occurrence of the country's ID.</summary>
    public void RemoveMember(Country country) => members.Remove(country.ID);

    public bool IsLeader(Country country) => IsLeader(country.ID);

    public bool IsLeader(string id) => string.Equals(leader, id, StringComparison.Ordinal);

    public bool IsMember(Country country) => IsMember(country.ID);

    public bool IsMember(string id) => members.Contains(id, StringComparer.Ordinal);

    public bool IsMemberOrLeader(string id) => IsLeader(id) || IsMember(id);

    public bool IsMemberOrLeader(Country country) => IsMemberOrLeader(country.ID);
}
