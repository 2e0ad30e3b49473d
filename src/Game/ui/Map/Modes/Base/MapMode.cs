using Quorvale;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Map.Modes.Base;

/// <summary>
/// One way of colouring the map-mode layer laid over the provinces, with the distance helpers the heat maps share:
/// the hex distance of the map's grid (odd rows shifted right) and a kernel that weighs a city's output down with
/// the distance.
/// </summary>
public abstract class MapMode : Component
{
    [SerializeField] private ITileLayer _tilemap = null!;

    /// <summary>The map-mode layer this mode paints.</summary>
    protected ITileLayer Tilemap => _tilemap;

    public void SetTilemap(ITileLayer tilemap) => _tilemap = tilemap;

    /// <summary>Paints the whole map anew.</summary>
    public abstract void RefreshAll();

    /// <summary>The weight of a city <paramref name="d"/> steps away: 1 on the province itself.</summary>
    public static float Kernel(float d) => 1f / (d + 1f);

    /// <summary>The total weight of a disc of radius <paramref name="r"/>: the centre weighs 1 and each of the 6k
    /// cells of ring k weighs 1 / (k + 1); 1 for a radius of 0 or less.</summary>
    public static float ComputeKernelRingSum(int r)
    {
        if (r <= 0)
            return 1f;
        float sum = 1f;
        for (int k = 1; k <= r; k++)
            sum += 6f * k / (k + 1f);
        return sum;
    }

    /// <summary>Steps on the hex grid from (sx, sy) to (ex, ey), odd rows shifted right.</summary>
    public static int HeuristicDistance(int sx, int sy, int ex, int ey)
    {
        int dy = Math.Abs(ey - sy);
        int dx = ex - sx;
        int b = (dx < 0) != ((sy & 1) != 0) ? 1 : 0;
        int t = Math.Abs(dx) - ((dy + b) >> 1);
        return t < 0 ? dy : dy + t;
    }
}
