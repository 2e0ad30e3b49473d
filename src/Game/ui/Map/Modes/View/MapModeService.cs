using Map.Modes.Heatmaps;
using Quorvale;
using Quorvale.UI;

namespace Map.Modes.View;

/// <summary>
/// The layout of one heat map: while it is shown its mode is painted, at once and then every week; hiding it
/// forgets what was painted, so showing it again paints every province.
/// </summary>
public abstract class MapModeService : SimpleLayout, IWeeklyHandler
{
    private bool _isActive;

    /// <summary>The heat map this layout shows.</summary>
    public abstract HeatMapMode Mode { get; }

    public bool IsShowing => _isActive;

    public virtual void WeeklyUpdate()
    {
        if (_isActive)
            Mode.RefreshAll();
    }

    public virtual int ExecutionOrder => 0;

    protected override void OnEnable()
    {
        _isActive = true;
        Mode.RefreshAll();
    }

    protected override void OnDisable()
    {
        _isActive = false;
        Mode.ClearCache();
        base.OnDisable();
    }
}
