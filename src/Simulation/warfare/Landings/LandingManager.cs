using Assets.Scripts.Tilemap;
using Assets.Scripts.Tiles;
using Quorvale;
using Quorvale.Engine.Core;

namespace Assets.Scripts.BattleSystems;

/// <summary>Puts the divisions of an arrived landing ashore: straight onto free provinces, or onto sea platforms in
/// front of defended ones, from where they attack.</summary>
public class LandingManager
{
    private readonly SeaPlatformSystem _seaPlatformSystem;
    private readonly MapAlgorithms _algorithms;
    private readonly SupplyPathHandler _supplyPathHandler;

    public LandingManager(SeaPlatformSystem seaPlatformSystem, MapAlgorithms algorithms, SupplyPathHandler supplyPathHandler)
    {
        _seaPlatformSystem = seaPlatformSystem;
        _algorithms = algorithms;
        _supplyPathHandler = supplyPathHandler;
    }

    public delegate void DivisionLandedHandle(Country origin, IReadOnlyList<Province> provinces, IReadOnlyList<Division> divisions);

    /// <summary>Called after every landing ashore, with the landing country, its end provinces and its divisions.</summary>
    public DivisionLandedHandle? onDivisionLanded;

    /// <summary>The i-th division moves onto province i modulo their number, by the rules of entering a province.</summary>
    public void LandWithoutGB(Country origin, List<Province> provinces, List<Division> divisions)
    {
        DivisionExtensions.RelocateDivisonsAlongLine(divisions, provinces);
        End(origin, provinces, divisions);
    }

    /// <summary>
    /// Every sea cell in front of each province gets a platform of the origin (an existing one is reused); the i-th
    /// division stands on the platform of pair i modulo the pairs and is sent into that pair's province.
    /// </summary>
    public void LandWithGB(Country origin, List<Province> provinces, List<Division> divisions)
    {
        var pairs = new List<LandingWithGBData>();
        foreach (Province province in provinces)
        {
            foreach (Vector2Int cell in _algorithms.NeighborFinder.GetSeaNeighbors(province.Coordinate))
            {
                SeaPlatform platform = _seaPlatformSystem.Get(cell) ?? _seaPlatformSystem.Set(cell, origin);
                var pair = new LandingWithGBData(platform, province);
                if (!pairs.Contains(pair))
                    pairs.Add(pair);
            }
        }
        if (pairs.Count == 0)
        {
            Log.Warning("No sea cell lies in front of the provinces the landing attacks");
            return;
        }
        for (int i = 0; i < divisions.Count; i++)
        {
            LandingWithGBData pair = pairs[i % pairs.Count];
            divisions[i].Transform.Relocate(pair.Platform);
            divisions[i].Transform.SetPath(pair.Attacking);
        }
        End(origin, provinces, divisions);
    }

    /// <summary>The landed divisions lack supply until their country's lines are searched again on the next day.</summary>
    public void End(Country origin, List<Province> provinces, List<Division> divisions)
    {
        foreach (Division division in divisions)
            division.Supply.ChangeSupplyStatus(SupplyStatus.Lack, null);
        _supplyPathHandler.DailyChangedSet.Add(origin);
        onDivisionLanded?.Invoke(origin, provinces, divisions);
    }

    /// <summary>A sea platform and the province attacked from it; pairs are equal when their platforms share a cell.</summary>
    public readonly struct LandingWithGBData : IEquatable<LandingWithGBData>
    {
        public LandingWithGBData(SeaPlatform platform, Province attacking)
        {
            Platform = platform;
            Attacking = attacking;
        }

        public SeaPlatform Platform { get; }

        public Province Attacking { get; }

        public bool Equals(LandingWithGBData other) => Platform.Coordinate == other.Platform.Coordinate;

        public override bool Equals(object? obj) => obj is LandingWithGBData other && Equals(other);

        public override int GetHashCode() => unchecked((Platform.Coordinate.x * 73856093) ^ (Platform.Coordinate.y * 83492791));

        public static bool operator ==(LandingWithGBData left, LandingWithGBData right) => left.Equals(right);

        public static bool operator !=(LandingWithGBData left, LandingWithGBData right) => !left.Equals(right);
    }
}
