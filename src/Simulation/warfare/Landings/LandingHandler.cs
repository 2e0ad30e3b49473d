/*
 * Drives landing arrivals from the step tick: it copies the countries, then each country's
 * landings, and passes those due to LandingEnder, which takes them off the country's list before
 * it lands, cancels or sends them into a sea battle. Construct must supply all three services
 * first, or SteplyUpdate throws. Both copies are shared fields, so a pass must not be re-entered.
 */
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Assets.Scripts.BattleSystems;

/// <summary>Every step, ends each landing at sea whose arrival step has come.</summary>
public sealed class LandingHandler : Component, ISteplyHandler
{
    // Reused every step: an arrival can annex a country or change any country's landings.
    private readonly List<Country> _countryPass = [];
    private readonly List<Landing> _landingPass = [];
    private CountrySystem? _countries;
    private LandingEnder? _landingEnder;
    private IGameStep? _gameStep;

    [Inject]
    public void Construct(CountrySystem countries, LandingEnder landingEnder, IGameStep gameStep)
    {
        _gameStep = gameStep;
        _countries = countries;
        _landingEnder = landingEnder;
    }

    public void SteplyUpdate()
    {
        CountrySystem countries = _countries ?? throw new InvalidOperationException("The landing handler has no country registry");
        LandingEnder ender = _landingEnder ?? throw new InvalidOperationException("The landing handler has no landing ender");
        if (!(_gameStep ?? throw new InvalidOperationException("The landing handler has no game step")).TryGetStep(out uint step))
            throw new InvalidOperationException("Landings arrive in a running game");
        _countryPass.Clear();
        _countryPass.AddRange(countries.Countries.Values);
        try
        {
            foreach (Country country in _countryPass)
            {
                // The copy can still hold a country that an earlier arrival in this pass removed,
                // hence the second look-up by ID.
                if (country.landings.Count == 0 || !countries.Countries.ContainsKey(country.ID))
                    continue;
                _landingPass.Clear();
                _landingPass.AddRange(country.landings.Values);
                foreach (Landing landing in _landingPass)
                {
                    // With endStep 40, a landing still listed at step 41 ends then; one that an
                    // earlier arrival took off the list is skipped.
                    if (step >= landing.endStep && country.landings.Contains(landing))
                        ender.End(landing, country);
                }
            }
        }
        finally
        {
            // Runs even when an arrival throws, so no removed country or landing stays referenced
            // between steps.
            _countryPass.Clear();
            _landingPass.Clear();
        }
    }
}
