using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>The statistics of a science building: GDP, workers and the science points it yields, rewritten on every
/// volume change (an efficiency change alone shows at the next one).</summary>
public sealed class ScienceBuildingStatsVisualizer : BuildingStatsVisualizer
{
    [SerializeField] private TextLabel _sciencePoint = null!;

    public void SetPoints(TextLabel points) => _sciencePoint = points;

    public override void OnRefresh(Building building) => ShowPoints(building);

    public override void OnInitialize() => Building!.VolumeChanged += ShowPoints;

    public override void OnDestruct() => Building!.VolumeChanged -= ShowPoints;

    private void ShowPoints(Building building) =>
        _sciencePoint.Text = FormatNumbers.Format((ulong)Calculate.Buildings.GetSciencePointPower((ScienceBuilding)building.Template,
            building.Efficiency.Value, building.CurrentVolume), 0);
}
