/*
 * Keeps three labels in step with three statistics of one country. Refresh drops the old
 * subscriptions, writes the current values through the change handlers and then subscribes those
 * handlers, so later changes take the same path to the labels. Disabling or destroying the viewer
 * ends the subscriptions, and Refresh is the one place here that starts them again.
 */
using Quorvale.Core;
using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>The country's people in its cities, its workers and its free soldiers, each following its statistic
/// from a refresh until the viewer is disabled.</summary>
public sealed class PopulationViewer : Visualizer<Country>
{
    [SerializeField] private TextLabel _population = null!;
    [SerializeField] private TextLabel _totalWorkers = null!;
    [SerializeField] private TextLabel _freeSoldiers = null!;

    // Moved to the country of every refresh, so a second refresh does not listen twice.
    private readonly Subscriptions _shown = new();

    public Country? Current { get; private set; }

    public void SetUp(TextLabel population, TextLabel totalWorkers, TextLabel freeSoldiers)
    {
        _population = population;
        _totalWorkers = totalWorkers;
        _freeSoldiers = freeSoldiers;
    }

    public override void Refresh(Country data)
    {
        ArgumentNullException.ThrowIfNull(data);
        // Released before anything is written, so that the former country can no longer overwrite
        // the labels.
        _shown.Release();
        Current = data;
        // The handlers are called by hand because subscribing alone would leave the labels as they
        // were until a value changes. They ignore the previous value, so the 0 has no effect.
        OnPopulationChanged(data.Stats.PopulationInCity.Value, 0, data);
        OnTotalWorkersChanged(data.Stats.TotalWorkers.Value, 0, data);
        OnFreeSoldiersChanged(data.Stats.FreeSoldiers.Value, 0, data);
        var stats = data.Stats;
        _shown.Listen(stats.PopulationInCity, p => p.ValueChanged += OnPopulationChanged, p => p.ValueChanged -= OnPopulationChanged);
        _shown.Listen(stats.TotalWorkers, p => p.ValueChanged += OnTotalWorkersChanged, p => p.ValueChanged -= OnTotalWorkersChanged);
        _shown.Listen(stats.FreeSoldiers, p => p.ValueChanged += OnFreeSoldiersChanged, p => p.ValueChanged -= OnFreeSoldiersChanged);
    }

    protected override void OnDisable()
    {
        _shown.Release();
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        _shown.Release();
        base.OnDestroy();
    }

    private void OnPopulationChanged(ulong value, ulong previous, Country country) => _population.Text = FormatNumbers.Format(value, 0);

    private void OnTotalWorkersChanged(ulong value, ulong previous, Country country) => _totalWorkers.Text = FormatNumbers.Format(value, 0);

    private void OnFreeSoldiersChanged(ulong value, ulong previous, Country country) => _freeSoldiers.Text = FormatNumbers.Format(value, 0);
}
