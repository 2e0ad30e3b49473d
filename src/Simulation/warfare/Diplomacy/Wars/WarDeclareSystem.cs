using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// Declares wars and drags the target's protectors in: first every guarantor of the target (each of which has its
/// own guarantors and alliance called in turn), then the target's alliance (whose members are not called further).
/// </summary>
public class WarDeclareSystem
{
    private readonly DiplomacyDataContainer _diplomacy;
    private readonly AllianceSystem _allianceSystem;
    private readonly GuaranteeSystem _guaranteeSystem;
    private readonly CountrySystem _countrySystem;
    private readonly CitySystem _cities;
    private readonly IRunningGame _running;

    public WarDeclareSystem(DiplomacyDataContainer diplomacy, AllianceSystem allianceSystem,
        GuaranteeSystem guaranteeSystem, CountrySystem countrySystem, CitySystem cities, IRunningGame running)
    {
        _running = running;
        _cities = cities;
        _diplomacy = diplomacy;
        _allianceSystem = allianceSystem;
        _guaranteeSystem = guaranteeSystem;
        _countrySystem = countrySystem;
    }

    /// <summary>Raised for every war that starts, those of called-in guarantors and allies included.</summary>
    public event Action<War>? onWarStarted;

    private DiplomacyData Data => _diplomacy.Data;

    public void DeclareWar(Country attacking, Country defending)
    {
        if (!WarStart(attacking, defending))
            return;
        CallGuarantors(attacking, defending);
        CallAlliance(attacking, defending);
    }

    /// <summary>
    /// The countries that would join the defender: the countries of its alliance (unless the attacker leads it)
    /// that exist, are not at war with the attacker and are neither the defender nor the attacker; then every
    /// guarantor of the defender other than the attacker. A country can appear twice.
    /// </summary>
    public List<Country> GetPotentialProtectors(Country attacking, Country defending)
    {
        var protectors = new List<Country>();
        Alliance? alliance = Data.alliances.GetAlliance(defending);
        if (alliance is not null && !alliance.IsLeader(attacking))
        {
            foreach (string id in alliance.GetCountries())
            {
                if (id == defending.ID || id == attacking.ID || IsWarWith(attacking, id))
                    continue;
                if (_countrySystem.Countries.TryGetValue(id, out Country? ally))
                    protectors.Add(ally);
            }
        }
        foreach (Guarantee guarantee in Data.guarantees)
            if (guarantee.protectedID == defending.ID && guarantee.guarantorID != attacking.ID)
                protectors.Add(_countrySystem.Countries[guarantee.guarantorID]);
        return protectors;
    }

    private bool WarStart(Country attacking, Country defending)
    {
        if (!DiplomacyConditions.CanDeclareWar(Data, attacking, defending))
        {
            Log.Error("You cant start war " + attacking.Name + " and " + defending.Name);
            return false;
        }
        // The preparation is consumed by the war it prepared; nobody is told it was cancelled.
        if (Data.warReadies.TryGetWarReady(attacking.ID, defending.ID) is { } warReady)
            Data.warReadies.Remove(warReady);
        var war = new War(attacking, defending, _running);
        Data.wars.Add(war);
        _diplomacy.WorldTension += Calculate.Diplomacy.deltaWorldTensionOnWar(war, _cities.Cities.Count);
        onWarStarted?.Invoke(war);
        return true;
    }

    /// <summary>
    /// Every guarantee of the protected country ends, and a guarantor other than the attacker is declared war on.
    /// Each guarantee is cancelled before that declaration and skipped once a nested declaration has ended it, so
    /// countries guaranteeing each other do not call each other in forever.
    /// </summary>
    private void CallGuarantors(Country attacking, Country @protected)
    {
        foreach (Guarantee guarantee in Data.guarantees.ToArray())
        {
            if (guarantee.protectedID != @protected.ID || !Data.guarantees.Contains(guarantee))
                continue;
            _guaranteeSystem.Cancel(guarantee);
            if (guarantee.guarantorID != attacking.ID)
                DeclareWar(attacking, _countrySystem.Countries[guarantee.guarantorID]);
        }
    }

    private void CallAlliance(Country attacking, Country defending)
    {
        Alliance? alliance = Data.alliances.GetAlliance(defending);
        if (alliance is null)
            return;
        if (alliance.IsLeader(attacking))
        {
            _allianceSystem.Leave(alliance, defending);
            return;
        }
        if (alliance.IsMember(attacking))
            _allianceSystem.Leave(alliance, attacking);
        foreach (string id in alliance.GetCountries())
        {
            if (id == defending.ID || IsWarWith(attacking, id))
                continue;
            WarStart(attacking, _countrySystem.Countries[id]);
        }
    }

    private bool IsWarWith(Country attacking, string countryID) => Data.wars.TryGetWar(attacking.ID, countryID) is not null;
}
