using System.Collections;
using System.Numerics;
using Assets.Scripts.BattleSystems;
using Assets.Scripts.Tiles;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Map.Lines;

/// <summary>
/// Draws the route of a division as a line from its cell through the provinces ahead, growing over a fraction of a
/// second with an arrow head at its front, at most one line per division. A line goes when the division stops or is
/// deleted. Each line grows on a routine of its own, so removing or redrawing one line leaves the others growing.
/// The scene's drawer is reached through <see cref="Instance"/>; a second one destroys itself.
/// </summary>
public sealed partial class LineDrawer : Component, ILineDrawer
{
    public const string DrawNullMessage = "Cannot draw line: division is null.";
    public const string DestroyNullMessage = "Cannot destroy line: division is null.";
    public const string LineNotFoundMessage = "Cannot change active status: line for Division UID {0} not found.";
    public const string DuplicateMessage = "Multiple instances of LineDrawer detected. Destroying duplicate.";

    [SerializeField] private float _lineDelay = 0.4f;
    [SerializeField] private AnimationCurve _animationCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    [SerializeField] private GameObject _lineParent = null!;

    [Inject] private TilemapBehaviour _tilemap = null!;

    private readonly Dictionary<ulong, LineData> _provinceLines = new();
    // How many times each division's events hold this drawer: one pair per drawing, one released per removal.
    private readonly Dictionary<Division, int> _subscriptions = new();
    private DivisionTransform.RelocatedHandler? _onRelocated;
    private OnValueChange<Division>? _onDeleted;
    private Vector2[] _shown = new Vector2[8];

    /// <summary>The drawer of the running game scene; null outside it.</summary>
    public static LineDrawer? Instance { get; private set; }

    public float LineDelay => _lineDelay;

    /// <summary>The divisions that have a line, by UID.</summary>
    public IReadOnlyDictionary<ulong, LineData> Lines => _provinceLines;

    public void SetUp(GameObject lineParent, AnimationCurve animationCurve, float lineDelay = 0.4f)
    {
        _lineParent = lineParent;
        _animationCurve = animationCurve;
        _lineDelay = lineDelay;
    }

    /// <summary>Hands in the map for a drawer made without a container.</summary>
    public void Construct(TilemapBehaviour tilemap) => _tilemap = tilemap;

    /// <summary>Draws the division's line along <paramref name="path"/>, or draws it anew, growing from the
    /// division's cell.</summary>
    public void DrawProvinceLine(Division? division, IEnumerable<Province> path)
    {
        if (division is null)
        {
            Log.Error(DrawNullMessage);
            return;
        }
        ArgumentNullException.ThrowIfNull(path);
        SubscribeToEvents(division);
        if (!_provinceLines.TryGetValue(division.UID, out var line))
        {
            line = CreateProvinceLine(division);
            _provinceLines.Add(division.UID, line);
        }
        // A new route replaces this division's growth only.
        StopRoutine(line.Growth);
        line.Growth = null;
        var points = GetLinePoints(division, path);
        if (!IsActiveAndEnabled)
        {
            // No frames reach a drawer that is switched off: the line is shown whole.
            Show(line, points, points.Length);
            return;
        }
        var routine = StartRoutine(AnimateLineDrawing(division, line, points));
        if (routine.IsRunning)
            line.Growth = routine;
    }

    /// <summary>Removes the division's line; a line still growing on other divisions goes on growing.</summary>
    public void DestroyProvinceLine(Division? division)
    {
        if (division is null)
        {
            Log.Error(DestroyNullMessage);
            return;
        }
        UnsubscribeToEvents(division);
        if (!_provinceLines.Remove(division.UID, out var line))
            return;
        StopRoutine(line.Growth);
        line.LineObject.Destroy();
    }

    public void ChangeLineActiveStatus(Division division, bool isActive)
    {
        ArgumentNullException.ThrowIfNull(division);
        if (_provinceLines.TryGetValue(division.UID, out var line))
            line.LineObject.SetActive(isActive);
        else
            Log.Warning(string.Format(LineNotFoundMessage, division.UID));
    }

    /// <summary>Black on a light background, white on a dark one, by the background's perceived brightness.</summary>
    public static Color GetContrastingColor(Color background) =>
        0.299f * background.Rf + 0.587f * background.Gf + 0.114f * background.Bf > 0.5f
            ? Color.Black
            : Color.White;

    /// <summary>How long a line of <paramref name="pointCount"/> points takes to grow, as a share of the line delay.</summary>
    public static float GrowthFactor(int pointCount) => pointCount switch
    {
        <= 2 => 0f,
        3 => 0.1f,
        4 => 0.3f,
        5 => 0.5f,
        6 => 0.8f,
        _ => 1f,
    };

    protected override void Awake()
    {
        if (Instance is not null && !ReferenceEquals(Instance, this))
        {
            Log.Warning(DuplicateMessage);
            GameObject.Destroy();
            return;
        }
        Instance = this;
    }

    protected override void OnDestroy()
    {
        foreach (var (division, count) in _subscriptions)
            for (int i = 0; i < count; i++)
                RemoveHandlers(division);
        _subscriptions.Clear();
        _provinceLines.Clear();
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    private void SubscribeToEvents(Division division)
    {
        division.Transform.DivisionRelocated += _onRelocated ??= OnDivisionRelocated;
        division.onDeleted += _onDeleted ??= OnDivisionDeleted;
        _subscriptions[division] = _subscriptions.GetValueOrDefault(division) + 1;
    }

    private void UnsubscribeToEvents(Division division)
    {
        // Most divisions hold the drawer once: taken out in one look-up, put back in the rare other case.
        if (!_subscriptions.Remove(division, out int count))
            return;
        RemoveHandlers(division);
        if (count > 1)
            _subscriptions[division] = count - 1;
    }

    private void RemoveHandlers(Division division)
    {
        division.Transform.DivisionRelocated -= _onRelocated;
        division.onDeleted -= _onDeleted;
    }

    // A division that has stopped no longer needs its route shown.
    private void OnDivisionRelocated(Division division, IPlatform platform)
    {
        if (!division.Transform.IsMoving)
            DestroyProvinceLine(division);
    }

    private void OnDivisionDeleted(Division division) => DestroyProvinceLine(division);

    private LineData CreateProvinceLine(Division division)
    {
        var color = GetContrastingColor(division.Owner.Country.Color.ToColor());
        var lineObject = new GameObject("PathLine " + division.UID);
        var renderer = lineObject.AddComponent<LineRenderer>();
        renderer.Width = PathLineStyle.LineWidth;
        renderer.DrawOrder = PathLineStyle.LineDrawOrder;
        renderer.StartColor = color;
        renderer.EndColor = color;
        var arrowObject = lineObject.CreateChild("ArrowHead");
        arrowObject.AddComponent<PathArrowHead>().Color = color;
        arrowObject.SetActive(false);
        lineObject.SetParent(_lineParent);
        return new LineData(lineObject, arrowObject.Transform);
    }

    private IEnumerator AnimateLineDrawing(Division division, LineData line, Vector2[] points)
    {
        if (!IsCurrent(division, line))
            yield break;
        int n = points.Length;
        Show(line, points, 1);
        float duration = _lineDelay * GrowthFactor(n);
        float elapsed = 0f;
        while (true)
        {
            if (!IsCurrent(division, line))
                yield break;
            if (!(elapsed < duration))
            {
                Show(line, points, n);
                line.Growth = null;
                yield break;
            }
            elapsed += Time.DeltaTime;
            float f = Math.Clamp(elapsed / duration, 0f, 1f);
            int k = (int)MathF.Floor(_animationCurve.Evaluate(f) * (n - 1)) + 1;
            Show(line, points, Math.Clamp(k, 1, n));
            yield return null;
        }
    }

    private bool IsCurrent(Division division, LineData line) =>
        _provinceLines.TryGetValue(division.UID, out var current) && ReferenceEquals(current, line);

    private Vector2[] GetLinePoints(Division division, IEnumerable<Province> path)
    {
        var points = new List<Vector2> { _tilemap.Provinces.CellToWorld(division.Transform.CurrentPosition) };
        foreach (var province in path)
            points.Add(_tilemap.Provinces.CellToWorld(province.Coordinate));
        return points.ToArray();
    }

    private void Show(LineData line, Vector2[] points, int count)
    {
        if (_shown.Length < count)
            _shown = new Vector2[Math.Max(count, _shown.Length * 2)];
        Array.Copy(points, _shown, count);
        line.LineRenderer.SetPositions(_shown.AsSpan(0, count));
        UpdateArrowHead(line.ArrowHead, _shown.AsSpan(0, count));
    }

    private static void UpdateArrowHead(Transform arrowHead, ReadOnlySpan<Vector2> points)
    {
        if (points.Length < 2)
        {
            arrowHead.GameObject.SetActive(false);
            return;
        }
        var last = points[^1];
        var direction = last - points[^2];
        arrowHead.Position = new Vector3(last, 0f);
        arrowHead.LocalRotation = MathF.Atan2(direction.Y, direction.X) * 180f / MathF.PI - 90f;
        arrowHead.GameObject.SetActive(true);
    }
}
