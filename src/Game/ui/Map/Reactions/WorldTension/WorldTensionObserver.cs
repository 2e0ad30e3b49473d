using Events.InGameEvents.View;
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.UI;

namespace Events.InGameEvents.Systems;

/// <summary>Listens to the world's tension while enabled; a window of its own for a change is left for later, so it
/// holds the window's template and opens nothing.</summary>
public sealed class WorldTensionObserver : UIElement
{
    [Inject] private DiplomacyDataContainer _diplomacyData = null!;
    [Inject] private UIFactory _uiFactory = null!;
    [SerializeField] private WorldTensionEvent _worldTensionEvent = null!;

    public WorldTensionEvent Template => _worldTensionEvent;

    public UIFactory Factory => _uiFactory;

    public void SetTemplate(WorldTensionEvent worldTensionEvent) => _worldTensionEvent = worldTensionEvent;

    public void WorldTensionChanged()
    {
    }

    protected override void OnEnable() =>
        Listen(_diplomacyData, d => d.WorldTensionChanged += WorldTensionChanged, d => d.WorldTensionChanged -= WorldTensionChanged);
}
