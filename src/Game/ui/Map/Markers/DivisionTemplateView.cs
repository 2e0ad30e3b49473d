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
    private readonly Dictionary<DivisionTemplate, int> _counts = [];

    public DivisionTemplate? Current { get; private set; }

    public void SetIndicator(Image indicator) => _indicator = indicator;

    protected override void OnRefreshed() => Refresh();

    protected override void OnDivisionAdded(Division division)
    {
        if (!IsIgnored(division.Template) && division.Template != Current)
            Refresh();
    }

    protected override void OnDivisionRemoved(Division division)
    {
        if (!IsIgnored(division.Template))
            Refresh();
    }

    private void Refresh()
    {
        var dominant = Marker.Divisions.Count > 0 ? FindDominant() : null;
        if (dominant is null)
        {
            _indicator.Enabled = false;
            Current = null;
            return;
        }
        if (dominant == Current)
            return;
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
