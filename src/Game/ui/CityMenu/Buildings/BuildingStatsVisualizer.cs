/*
 * Writes a building's GDP and worker count into two labels and keeps them current through
 * subscriptions to the building. SetUp has to supply the labels before Refresh, which paints both
 * values, subscribes, and then calls OnInitialize and OnRefresh. OnDestroy runs OnDestruct as the
 * counterpart of OnInitialize. Building is assigned before the hooks run, so a subclass can read
 * it inside them.
 */
using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// The statistics under a building card: GDP and workers, which follow the building while the card exists; the
/// kinds that yield points add them through the hooks.
/// </summary>
public abstract class BuildingStatsVisualizer : Visualizer<Building>
{
    [SerializeField] private TextLabel _gdp = null!;
    [SerializeField] private TextLabel _workers = null!;

    public Building? Building { get; private set; }

    public void SetUp(TextLabel gdp, TextLabel workers)
    {
        _gdp = gdp;
        _workers = workers;
    }

    public override void Refresh(Building data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Building = data;
        OnGDPChanged(data.GDP.Value, 0, data);
        OnVolumeChanged(data);
        ListenUntilDestroyed(data, b => b.VolumeChanged += OnVolumeChanged, b => b.VolumeChanged -= OnVolumeChanged);
        ListenUntilDestroyed(data.GDP, g => g.ValueChanged += OnGDPChanged, g => g.ValueChanged -= OnGDPChanged);
        OnInitialize();
        OnRefresh(data);
    }

    public virtual void OnRefresh(Building building)
    {
    }

    public virtual void OnInitialize()
    {
    }

    public virtual void OnDestruct()
    {
    }

    protected override void OnDestroy()
    {
        // A card destroyed before its first Refresh never ran OnInitialize, so OnDestruct would
        // have no building to detach from.
        if (Building is not null)
            OnDestruct();
        base.OnDestroy();
    }

    private void OnVolumeChanged(Building building) =>
        _workers.Text = FormatNumbers.Format(building.CurrentVolume * Constants.Buildings.workersInVolume, 0);

    private void OnGDPChanged(ulong value, ulong previous, Building building) => _gdp.Text = FormatNumbers.Format(value, 1);
}
