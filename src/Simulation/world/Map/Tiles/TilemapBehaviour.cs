using Assets.Scripts.Tilemap;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// The scene object through which every part of the game reaches the province and decor layers, and the sea
/// platforms and province occupations of the map. One lives per game scene, reachable through <see cref="Instance"/>
/// from its initialisation to its disposal.
/// </summary>
public class TilemapBehaviour : Component, IInitializable, IDisposable, IProvinceLookup
{
    public static TilemapBehaviour? Instance { get; set; }

    [Inject]
    public PlatformProvider PlatformProvider { get; private set; } = null!;

    [Inject]
    public IProvinceOccupationSystem ProvinceOccupationSystem { get; private set; } = NoProvinceOccupation.Instance;

    [Inject]
    public SeaPlatformSystem SeaPlatformSystem { get; private set; } = null!;

    /// <summary>The province layer: a <see cref="Province"/> in every land cell.</summary>
    public ITileLayer Provinces { get; set; } = new HexTileLayer("Provinces");

    /// <summary>The decor layer: terrain pictures and city icons.</summary>
    public ITileLayer Decors { get; set; } = new HexTileLayer("Decors");

    /// <summary>Hands in the services for a map built without a container.</summary>
    public void Construct(SeaPlatformSystem seaPlatformSystem, PlatformProvider platformProvider,
        IProvinceOccupationSystem? provinceOccupationSystem = null)
    {
        SeaPlatformSystem = seaPlatformSystem;
        PlatformProvider = platformProvider;
        platformProvider.UseMap(this);
        ProvinceOccupationSystem = provinceOccupationSystem ?? NoProvinceOccupation.Instance;
    }

    public void Initialize()
    {
        if (Instance is not null)
            throw new InvalidOperationException(CountrySystem.AlreadyExistsMessage);
        Instance = this;
    }

    /// <summary>Clears <see cref="Instance"/> when it is this object; a refused second map leaves the live one.</summary>
    public void Dispose()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    public Province? GetProvince(Vector2Int cell) => Provinces.GetTile<Province>(cell);
}
