using Assets.Scripts.Tiles;

namespace Quorvale;

/// <summary>A map that draws no division markers.</summary>
public sealed class NoDivisionMarkers : IDivisionVisualizerFactory
{
    public static readonly NoDivisionMarkers Instance = new();

    public void Show(IPlatform platform)
    {
    }
}
