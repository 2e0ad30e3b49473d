using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;

namespace Quorvale.Divisions.View;

/// <summary>
/// The icon of the marker's dominant template: the one most of its divisions have, infantry left out. Among equal
/// counts the template that reached the count first wins; a tile of infantry alone shows no icon.
/// </summary>
public sealed class DivisionTemplateView : DivisionMarkerPart
{
    public const string IgnoredTemplateID = "Infantry";

    [SerializeField] private Image _indicator = null!;

    // The number of the marker's divisions of each shown template, counted in full when the dominant one may have
    // changed and kept by joins and leaves otherwise.
    private readonly Dictionary<DivisionTemplate, int> _counts = [];

    public DivisionTemplate? Current { get; private set; }

    public void SetIndicator(Image indicator) => _indicator = indicator;

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    protected override void OnRefreshed() => Refresh();

    // A newcomer's template takes over only with more divisions than the dominant one, which has at least as many
    // as any other; a leaver changes the dominant one only when it was of it, since the others keep their order of
    // reaching their counts.
    protected override void OnDivisionAdded(Division division)
    {
        var template = division.Template;
        if (IsIgnored(template))
            return;
        _counts.TryGetValue(template, out int count);
        _counts[template] = ++count;
        if (template == Current)
            return;
        if (Current is null || count > _counts[Current])
            Show(template);
    }

    protected override void OnDivisionRemoved(Division division)
    {
        var template = division.Template;
        if (IsIgnored(template))
            return;
        if (_counts.TryGetValue(template, out int count))
            _counts[template] = count - 1;
        if (template == Current)
            Refresh();
    }

    private void Refresh()
    {
        if (Marker.Divisions.Count == 0)
            _counts.Clear();
        var dominant = Marker.Divisions.Count > 0 ? FindDominant() : null;
        if (dominant is null)
        {
            _indicator.Enabled = false;
            Current = null;
            return;
        }
        if (dominant == Current)
            return;
        Show(dominant);
    }

    private void Show(DivisionTemplate dominant)
    {
        _indicator.Enabled = true;
        _indicator.Sprite = dominant.Icon;
        Current = dominant;
    }

    private DivisionTemplate? FindDominant()
    {
        _counts.Clear();
        DivisionTemplate? best = null;
        int bestCount = 0;
        var divisions = Marker.Divisions.Values;
        for (int i = 0; i < divisions.Count; i++)
        {
            var template = divisions[i].Template;
            if (IsIgnored(template))
                continue;
            _counts.TryGetValue(template, out int count);
            _counts[template] = ++count;
            if (count > bestCount)
            {
                best = template;
                bestCount = count;
            }
        }
        return best;
    }

    private static bool IsIgnored(DivisionTemplate template) => template.TemplateID == IgnoredTemplateID;
}
