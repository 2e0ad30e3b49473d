namespace Quorvale;

/// <summary>Founds, dissolves, joins and leaves alliances. It tests nothing but what leaving needs.</summary>
public class AllianceSystem
{
    private readonly DiplomacyDataContainer _diplomacy;
    private readonly CountrySystem _countries;

    public AllianceSystem(DiplomacyDataContainer diplomacy, CountrySystem countries)
    {
        _diplomacy = diplomacy;
        _countries = countries;
    }

    public void New(Country leader, Country[] members) => _diplomacy.Data.alliances.Add(new Alliance(leader, members, _countries));

    public void Remove(Alliance alliance) => _diplomacy.Data.alliances.Remove(alliance);

    public void Join(Alliance alliance, Country country) => alliance.AddMember(country);

    /// <summary>
    /// The leader leaving dissolves the alliance; a member leaves it, and the alliance goes with its last member.
    /// A country that is neither is refused.
    /// </summary>
    public void Leave(Alliance alliance, Country country)
    {
        if (alliance.IsLeader(country))
        {
            Remove(alliance);
            return;
        }
        if (!alliance.IsMember(country))
            throw new InvalidOperationException(country.Name + " is not contain in the " + alliance.leader + " alliance");
        alliance.RemoveMember(country);
        if (alliance.members.Count == 0)
            Remove(alliance);
    }
}
