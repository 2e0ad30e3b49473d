using Map.Modes.Base;
using Map.Modes.Configs;
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tilemap;

namespace Map.Modes.Heatmaps;

/// <summary>
/// A heat map: every province lights up with the output of its own owner's cities within <see cref="MapModeConfig.Radius"/>
/// steps, weighted down by distance, as a share of the brightest province of the world, through the curve onto the
/// gradient. A province is painted again only when its place on the gradient moved by more than the threshold.
/// </summary>
public abstract class HeatMapMode : MapMode
{
    [SerializeField] private Gradient _gradient = null!;
    [SerializeField] private MapModeConfig _config = null!;

    [Inject] private CitySystem _cities = null!;

    // The raw value of each province, in the order of the map's records.
    private float[]? _populationMap;
    // The curve value last painted per province; -1 where nothing is painted yet.
    private float[]? _gradientNormalizedValues;
    private CityPoint[] _cityPoints = [];
    private float[] _weights = [];

    public Gradient Gradient => _gradient;

    public MapModeConfig Config => _config;

    /// <summary>The raw values of the last refresh, one per province; empty before the first.</summary>
    public ReadOnlySpan<float> RawValues => _populationMap;

    /// <summary>The curve values painted, one per province (-1: unpainted).</summary>
    public ReadOnlySpan<float> PaintedValues => _gradientNormalizedValues;

    public void SetUp(ITileLayer tilemap, Gradient gradient, MapModeConfig config)
    {
        SetTilemap(tilemap);
        _gradient = gradient;
        _config = config;
    }

    /// <summary>Hands in the cities for a mode made without a container.</summary>
    public void Construct(CitySystem cities) => _cities = cities;

    /// <summary>The quantity this heat map shows, as one city produces it.</summary>
    protected abstract float CityValue(City city);

    /// <summary>Forgets what was painted, so that the next refresh paints every province.</summary>
    public void ClearCache()
    {
        if (_gradientNormalizedValues is not null)
            Array.Fill(_gradientNormalizedValues, -1f);
    }

    public override void RefreshAll()
    {
        var provinces = PlayableTiles.provinces;
        if (provinces is null)
            return;
        if (_populationMap is null || _populationMap.Length != provinces.Length)
            _populationMap = new float[provinces.Length];
        if (_gradientNormalizedValues is null || _gradientNormalizedValues.Length != provinces.Length)
        {
            _gradientNormalizedValues = new float[provinces.Length];
            Array.Fill(_gradientNormalizedValues, -1f);
        }
        int radius = _config.Radius;
        float norm = ComputeKernelRingSum(radius);
        int cityCount = TakeCities();
        PrepareWeights(radius);

        float max = 0f;
        for (int i = 0; i < provinces.Length; i++)
        {
            float raw = Raw(provinces[i], cityCount, radius, norm);
            _populationMap[i] = raw;
            if (raw > max)
                max = raw;
        }
        if (!(max > 0f))
            max = 0.000001f;
        Paint(provinces, max);
    }

    // A copy of the registered cities, so that the refresh reads each city's owner and value once.
    private int TakeCities()
    {
        var cities = _cities.Cities;
        if (_cityPoints.Length < cities.Count)
            _cityPoints = new CityPoint[cities.Count];
        int count = 0;
        foreach (var city in cities.Values)
        {
            var cell = city.Coordinate;
            _cityPoints[count++] = new CityPoint(cell.x, cell.y, city.Owner.CountryID, CityValue(city));
        }
        return count;
    }

    private void PrepareWeights(int radius)
    {
        int size = Math.Max(radius, 0) + 1;
        if (_weights.Length != size)
            _weights = new float[size];
        for (int d = 0; d < size; d++)
            _weights[d] = Kernel(d);
    }

    private float Raw(ProvinceData province, int cityCount, int radius, float norm)
    {
        var cell = province.Coordinate;
        int ex = cell.x, ey = cell.y;
        string owner = province.CountryID;
        float raw = 0f;
        for (int j = 0; j < cityCount; j++)
        {
            ref readonly var city = ref _cityPoints[j];
            // Rows alone already put most cities out of reach; the full distance only for the rest.
            if (Math.Abs(ey - city.Y) > radius)
                continue;
            int distance = HeuristicDistance(city.X, city.Y, ex, ey);
            if (distance > radius || !string.Equals(city.OwnerID, owner, StringComparison.Ordinal))
                continue;
            raw += _weights[distance] * city.Value / norm;
        }
        return raw;
    }

    private void Paint(ProvinceData[] provinces, float max)
    {
        var curve = _config.Curve;
        float threshold = _config.GradientThreshold;
        for (int i = 0; i < provinces.Length; i++)
        {
            float v = Math.Clamp(_populationMap![i] / max, 0f, 1f);
            float t = curve.Evaluate(v);
            float stored = _gradientNormalizedValues![i];
            if (!(t > stored + threshold) && !(t < stored - threshold))
                continue;
            var cell = provinces[i].Coordinate;
            if (Tilemap.GetTile<Tile>(cell) is not { } tile)
                continue;
            tile.Color = _gradient.Evaluate(t);
            _gradientNormalizedValues[i] = t;
            Tilemap.RefreshTile(cell);
        }
    }

    private readonly record struct CityPoint(int X, int Y, string OwnerID, float Value);
}
