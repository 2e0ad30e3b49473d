using Assets.Scripts.Tiles;
using Quorvale;

namespace Assets.Scripts.Tilemap;

/// <summary>The live sea platforms by cell, at most one per cell, with the announcements of their coming and going.</summary>
public class SeaPlatformSystem
{
    private readonly Dictionary<Vector2Int, SeaPlatform> _platforms = new();

    public event OnValueChange<IPlatform>? Setted;

    public event OnValueChange<IPlatform>? Deleted;

    public SeaPlatform? Get(Vector2Int cell) => _platforms.GetValueOrDefault(cell);

    /// <summary>Makes a platform of <paramref name="origin"/> at the cell; a cell that has one already is refused.</summary>
    public SeaPlatform Set(Vector2Int cell, Country origin)
    {
        if (_platforms.ContainsKey(cell))
            throw new ArgumentException(string.Format("Platform already exists at {0}", cell));
        SeaPlatform platform = CreateNew(cell, origin);
        _platforms.Add(cell, platform);
        Setted?.Invoke(platform);
        return platform;
    }

    /// <summary>A new platform, not entered anywhere.</summary>
    public SeaPlatform CreateNew(Vector2Int cell, Country origin) => new(cell, origin);

    public void Delete(SeaPlatform platform)
    {
        if (!_platforms.Remove(platform.Coordinate))
            throw new NullReferenceException(string.Format("this platform {0} is not contain in Sea Platform Pool", platform.Coordinate));
        Deleted?.Invoke(platform);
    }
}
