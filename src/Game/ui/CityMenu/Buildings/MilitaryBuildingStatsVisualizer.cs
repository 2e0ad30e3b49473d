using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>The statistics of a military building: GDP, workers and the military points it yields, rewritten on every
/// volume change (an efficiency change alone shows at the next one).</summary>
public sealed class MilitaryBuildingStatsVisualizer : BuildingStatsVisualizer
{
    [SerializeField] private TextLabel _militaryPoint = null!;

    public void SetPoints(TextLabel points) => _militaryPoint = points;

    public override void OnRefresh(Building building) => ShowPoints(building);

    public override void OnInitialize() => Building!.VolumeChanged += ShowPoints;

    public override void OnDestruct() => Building!.VolumeChanged -= ShowPoints;

    private void ShowPoints(Building building) =>
        _militaryPoint.Text = FormatNumbers.Format((ulong)Calculate.Buildings.GetMilitaryPointPower((MilitaryBuilding)building.Template,
            building.Efficiency.Value, building.CurrentVolume), 0);
}
