/*
 * Keeps the warReadies list of the diplomacy data and its listeners in step: each change reaches
 * the list before its event is raised.
 */
namespace Quorvale;

/// <summary>Adds and cancels preparations for war; a new one raises world tension.</summary>
public class WarReadySystem
{
    private readonly DiplomacyDataContainer _diplomacy;
    private readonly CitySystem _cities;
    private readonly IRunningGame _running;

    public WarReadySystem(DiplomacyDataContainer diplomacy, CitySystem cities, IRunningGame running)
    {
        _running = running;
        _diplomacy = diplomacy;
        _cities = cities;
    }

    public event Action<WarReady>? onReadied;

    public event Action<WarReady>? onCanceled;

    public void Ready(Country attacking, Country defending)
    {
        var warReady = new WarReady(attacking, defending, _running);
        _diplomacy.Data.warReadies.Add(warReady);
        onReadied?.Invoke(warReady);
        // Added after the onReadied handlers return, so they still read the tension without this
        // rise.
        _diplomacy.WorldTension += Calculate.Diplomacy.deltaWorldTensionOnWarReady(warReady, _cities.Cities.Count);
    }

    /// <summary>
    /// Leaves world tension as it is, and raises onCanceled even when the list did not hold the
    /// preparation.
    /// </summary>
    public void Cancel(WarReady warReady)
    {
        _diplomacy.Data.warReadies.Remove(warReady);
        onCanceled?.Invoke(warReady);
    }
}
