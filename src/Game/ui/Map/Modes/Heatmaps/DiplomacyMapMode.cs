using Map.Modes.Base;
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Rendering;

namespace Map.Modes.Heatmaps;

/// <summary>A map of relations, kept for a later mode: it paints nothing and no button shows it.</summary>
public sealed class DiplomacyMapMode : MapMode
{
    [Inject] private TilemapBehaviour _tilemapBehaviour = null!;
    [SerializeField] private Gradient _gradient = Gradient.Solid(Color.White);

    public TilemapBehaviour Map => _tilemapBehaviour;

    public Gradient Gradient => _gradient;

    public override void RefreshAll()
    {
    }

    public void RefreshTile(Vector2Int cell)
    {
    }
}
