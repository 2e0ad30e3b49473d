using System.Numerics;
using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Quorvale.Divisions.View;

/// <summary>
/// The map marker of one tile's divisions. The tile's container fills it and empties it; its part views follow
/// <see cref="Divisions"/>. Markers are pooled: a hidden one stays enabled and keeps its views, but it is see-through
/// and lets the pointer pass, and comes back when the factory hands it out again.
/// </summary>
public class DivisionVisualizer : Visualizer<IEnumerable<Division>>, IDivisionMarker, IPoolObject
{
    [Inject] private DivisionVisualizerFactory _factory = null!;
    private CanvasGroup? _canvasGroup;
    private WorldAnchor? _anchor;

    public event OnValueChange<DivisionVisualizer>? onRefreshed;

    public event OnValueChange<DivisionVisualizer>? onDestroy;

    public event OnValueChange<DivisionVisualizer>? onShowed;

    public event OnValueChange<DivisionVisualizer>? onHid;

    // Found by reference: a tile of many divisions is searched on every departure, and reading each division
    // passed would fetch it from memory.
    public ReactiveList<Division> Divisions { get; } = ReactiveList<Division>.FindingBy(ReferenceEqualityComparer.Instance);

    /// <summary>Which of the marker's parts follow which divisions.</summary>
    internal MarkerFollowers Followers { get; } = new();

    /// <summary>False while the marker waits in the pool.</summary>
    public bool IsShown => CanvasGroup.Alpha > 0f;

    private CanvasGroup CanvasGroup =>
        _canvasGroup ?? throw new InvalidOperationException($"The division marker '{GameObject.Name}' has no canvas group.");

    protected override void Awake()
    {
        _canvasGroup = GetComponent<CanvasGroup>()
            ?? throw new InvalidOperationException($"The division marker '{GameObject.Name}' needs a canvas group on its object.");
        _anchor = GetComponent<WorldAnchor>();
        ListenUntilDestroyed(Divisions, l => l.onAdded += Followers.Joined, l => l.onAdded -= Followers.Joined);
        ListenUntilDestroyed(Divisions, l => l.onRemoved += Followers.Left, l => l.onRemoved -= Followers.Left);
    }

    public override void Refresh(IEnumerable<Division> divisions)
    {
        ArgumentNullException.ThrowIfNull(divisions);
        foreach (Division division in divisions)
            Divisions.Add(division);
        onRefreshed?.Invoke(this);
    }

    public virtual void Show()
    {
        var group = CanvasGroup;
        group.Alpha = 1f;
        group.Interactable = true;
        group.BlocksRaycasts = true;
        onShowed?.Invoke(this);
    }

    public virtual void Hide()
    {
        var group = CanvasGroup;
        group.BlocksRaycasts = false;
        group.Interactable = false;
        group.Alpha = 0f;
        onHid?.Invoke(this);
    }

    /// <summary>Empties the marker and gives it back to its factory (which keeps it for reuse or destroys its
    /// object); the tile's container calls it when it empties or gets another marker.</summary>
    public new void Destroy()
    {
        Divisions.Clear();
        _factory.Hide(this);
        onDestroy?.Invoke(this);
    }

    /// <summary>Stands the marker on a world point; it follows the point as the camera moves.</summary>
    public void Place(Vector3 worldPosition)
    {
        Transform.LocalPosition = worldPosition;
        if (_anchor is not null)
            _anchor.WorldPosition = worldPosition;
    }
}
