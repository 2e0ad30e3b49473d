using Assets.Scripts.Tiles;
using Quorvale.Engine.Composition;
using Quorvale.FogOfWar;
using Quorvale.UI.Settings;

namespace Quorvale.Divisions.View;

/// <summary>
/// The marker factory of the game: under fog of war it shows a tile's marker only where the player can see it, that
/// is on a tile of the player's or a sea platform, or beside one; partial fog also shows tiles whose owner is at war
/// with the owner of a neighbouring tile. The decision is taken when the marker is asked for, at creation and after a
/// relocation; a marker already shown stays when the view of the player changes later.
/// </summary>
public class FogOfWarDivisionVisualizerFactory : DivisionVisualizerFactory
{
    public const string UnsupportedStateMessage = "Unsupported Fog of War State ";

    [Inject] private SettingsConfig _settings = null!;
    [Inject] private MapAlgorithms _mapAlgorithms = null!;
    [Inject] private IWarRelations _wars = null!;
    [Inject] private IRunningGame _running = null!;
    [Inject] private TilemapBehaviour _map = null!;

    public override void Show(IPlatform platform)
    {
        ArgumentNullException.ThrowIfNull(platform);
        // A tile that shows its marker keeps it: no need to ask what the player sees on every arrival there.
        if (platform.DivisionContainer.Visualizer is not null)
            return;
        var state = _settings.Game.FOWState.Value;
        bool shown = state switch
        {
            FogOfWarState.Disabled => true,
            FogOfWarState.Enabled => IsSeen(platform),
            FogOfWarState.Partial => IsSeen(platform) || IsAtWarWithNeighbour(platform),
            _ => throw new ArgumentException(UnsupportedStateMessage + state, nameof(platform)),
        };
        if (shown)
            base.Show(platform);
    }

    private bool IsSeen(IPlatform platform)
    {
        var game = _running.Game;
        if (platform.IsFOWVisible(game))
            return true;
        foreach (var cell in _mapAlgorithms.NeighborFinder.GetNeighbors(platform.Coordinate))
            if (PlatformAt(cell) is { } neighbour && neighbour.IsFOWVisible(game))
                return true;
        return false;
    }

    private bool IsAtWarWithNeighbour(IPlatform platform)
    {
        string owner = platform.Country.ID;
        foreach (var cell in _mapAlgorithms.NeighborFinder.GetNeighbors(platform.Coordinate))
            if (PlatformAt(cell) is { } neighbour && _wars.AreAtWar(owner, neighbour.Country.ID))
                return true;
        return false;
    }

    // The province of the cell, else the sea platform there. Looked up on the map itself: the neighbour finder's
    // platform lookup is not handed the map in the game scene.
    private IPlatform? PlatformAt(Vector2Int cell) => (IPlatform?)_map.GetProvince(cell) ?? _map.SeaPlatformSystem.Get(cell);
}
