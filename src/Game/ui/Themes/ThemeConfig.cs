using Quorvale.Engine.Content;

namespace Quorvale.Themes;

/// <summary>
/// The selection schemes by type. A highlighted element always finds its colour as
/// <c>Selections[settings.Theme.SelectionType].GetColor(isSelected)</c>. A new configuration holds both keys with no
/// scheme yet; the authors' asset fills them.
/// </summary>
public sealed class ThemeConfig
{
    [SerializeField] private SerializableDictionary<SelectionType, Selection?> _selections = new();

    public ThemeConfig()
    {
        _selections.Add(SelectionType.Normal, null);
        _selections.Add(SelectionType.Inverted, null);
    }

    public SerializableDictionary<SelectionType, Selection?> Selections => _selections;

    /// <summary>A copy that shares no scheme with this one.</summary>
    public ThemeConfig Copy()
    {
        var copy = new ThemeConfig();
        copy._selections = new SerializableDictionary<SelectionType, Selection?>();
        foreach (var element in _selections)
            copy._selections.Add(element.Key, element.Value?.Copy());
        return copy;
    }
}
