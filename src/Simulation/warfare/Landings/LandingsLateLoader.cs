using Assets.Scripts.Loaders;
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Assets.Scripts.BattleSystems;

/// <summary>
/// After a load, takes the divisions of every landing (at sea, or waiting in a sea battle) off the map again: the
/// divisions were placed on their saved tiles when they were rebuilt.
/// </summary>
public class LandingsLateLoader : ILateLoadingOperation<Scenario>
{
    [Inject] private LandingStarter _landingStarter = null!;
    [Inject] private DiplomacyDataContainer _diplomacyContainer = null!;
    [Inject] private CountrySystem _countries = null!;

    public LandingsLateLoader()
    {
    }

    public LandingsLateLoader(LandingStarter landingStarter, DiplomacyDataContainer diplomacyContainer, CountrySystem countries)
    {
        _landingStarter = landingStarter;
        _diplomacyContainer = diplomacyContainer;
        _countries = countries;
    }

    public void Load(Scenario scenario)
    {
        foreach (Country country in _countries.Countries.Values)
        {
            foreach (Landing landing in country.landings)
                Hide(landing, country);
        }
        foreach (War war in _diplomacyContainer.Data.wars)
        {
            SeaBattle? battle = war.seaBattle;
            if (battle is null)
                continue;
            Log.Info(war.Attacking.Name + "   " + war.Defending.Name);
            foreach (Landing landing in battle.landings)
            {
                if (LandingCountries.Find(landing, _countries) is { } origin)
                    Hide(landing, origin);
            }
        }
    }

    // The landing's country holds its divisions; a UID it does not hold is a key-not-found failure.
    private void Hide(Landing landing, Country origin)
    {
        foreach (ulong uid in landing.landingDivisions)
            _landingStarter.HideDivision(origin.Divisions[uid]);
    }
}
