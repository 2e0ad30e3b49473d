using System.Numerics;
using Assets.Scripts.Tiles;
using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.UI;

namespace Quorvale.Divisions.View;

/// <summary>
/// Makes, reuses and takes back the markers of the tiles that hold divisions. A released marker waits in the pool;
/// beyond <see cref="MaxPoolSize"/> waiting markers, a released one is destroyed instead.
/// </summary>
public class DivisionVisualizerFactory : Component, IDivisionVisualizerFactory
{
    public const int MaxPoolSize = 1000;

    protected readonly LimitedPool<DivisionVisualizer> pool;

    [Inject] protected UIFactory factory = null!;
    [Inject] private TilemapBehaviour _tilemap = null!;

    [SerializeField] private DivisionVisualizer divisionVisualizer = null!;
    [SerializeField] private GameObject divisionVisualizerParent = null!;

    public DivisionVisualizerFactory() => pool = new LimitedPool<DivisionVisualizer>(MaxPoolSize);

    /// <summary>The markers waiting to be reused.</summary>
    public int PooledCount => pool.Size;

    /// <summary>The marker template and the parent of new markers, set when the scene is built.</summary>
    public void SetUp(DivisionVisualizer template, GameObject parent)
    {
        divisionVisualizer = template;
        divisionVisualizerParent = parent;
    }

    protected override void Awake() => pool.PoolOverflowed += OnPoolOverflowed;

    protected override void OnDestroy() => pool.PoolOverflowed -= OnPoolOverflowed;

    public virtual void Show(IPlatform platform)
    {
        ArgumentNullException.ThrowIfNull(platform);
        if (platform.DivisionContainer.Visualizer is not null)
            return;
        Vector2 cell = _tilemap.Provinces.CellToWorld(platform.Coordinate);
        var position = new Vector3(cell.X, cell.Y, 0f);
        if (!pool.TryGet(out var marker))
            marker = factory.Instantiate(divisionVisualizer, position, 0f, divisionVisualizerParent);
        marker.Place(position);
        platform.DivisionContainer.ChangeVisualizer(marker);
    }

    public virtual void Hide(DivisionVisualizer marker) => pool.Release(marker);

    public virtual void OnPoolOverflowed(DivisionVisualizer marker) => marker.GameObject.Destroy();
}
