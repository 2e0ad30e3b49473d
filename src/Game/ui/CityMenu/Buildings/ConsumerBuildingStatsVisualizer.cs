namespace Quorvale.UI;

/// <summary>The statistics of a consumer building: GDP and workers only.</summary>
public sealed class ConsumerBuildingStatsVisualizer : BuildingStatsVisualizer
{
}
