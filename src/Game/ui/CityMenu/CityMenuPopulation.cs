/*
 * Shows three counts from a city's demography in the labels supplied by SetUp. Refresh calls
 * OnDisable, writes each count by calling its change handler directly, and then registers the same
 * handlers as listeners. The first fill and later changes therefore share one formatting path.
 */
using Quorvale;
using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Assets.Scripts.UI;

/// <summary>The city's population, free workers and free soldiers, followed while shown.</summary>
public sealed class CityMenuPopulation : Visualizer<City>
{
    [SerializeField] private TextLabel _totalPopulation = null!;
    [SerializeField] private TextLabel _freeWorkers = null!;
    [SerializeField] private TextLabel _freeSoldiers = null!;

    public City? Current { get; private set; }

    public void SetUp(TextLabel totalPopulation, TextLabel freeWorkers, TextLabel freeSoldiers)
    {
        _totalPopulation = totalPopulation;
        _freeWorkers = freeWorkers;
        _freeSoldiers = freeSoldiers;
    }

    public override void Refresh(City data)
    {
        ArgumentNullException.ThrowIfNull(data);
        OnDisable();
        Current = data;
        var demography = data.Demography;
        // Called by hand so that the labels show this city's counts at once, without waiting for a
        // count to change.
        OnFreeSoldiers(demography.FreeSoldiers.Value);
        OnFreeWorkers(demography.FreeWorkers.Value);
        OnPopulation(demography.Population.Value);
        // The pairs of lambdas name the same method for attaching and detaching, which is what
        // lets the subscription be removed again.
        Listen(demography.Population, p => p.ValueChanged += OnPopulation, p => p.ValueChanged -= OnPopulation);
        Listen(demography.FreeWorkers, w => w.ValueChanged += OnFreeWorkers, w => w.ValueChanged -= OnFreeWorkers);
        Listen(demography.FreeSoldiers, s => s.ValueChanged += OnFreeSoldiers, s => s.ValueChanged -= OnFreeSoldiers);
    }

    private void OnPopulation(ulong value) => _totalPopulation.Text = FormatNumbers.Format(value, 0);

    private void OnFreeWorkers(ulong value) => _freeWorkers.Text = FormatNumbers.Format(value, 0);

    private void OnFreeSoldiers(ulong value) => _freeSoldiers.Text = FormatNumbers.Format(value, 0);
}
