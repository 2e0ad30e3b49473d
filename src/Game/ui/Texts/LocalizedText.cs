using Quorvale.Engine.Localization;

namespace Quorvale.UI;

/// <summary>
/// A text of the string tables with its arguments, kept current: it is resolved on every change of text or
/// arguments and, while bound, on every change of the selected locale, and handed to its target.
/// </summary>
public sealed class LocalizedText
{
    private readonly LocalizationService _localization;
    private readonly Action<string> _apply;
    private LocalizedString _text;
    private bool _bound;

    public LocalizedText(LocalizationService localization, Action<string> apply)
    {
        ArgumentNullException.ThrowIfNull(localization);
        ArgumentNullException.ThrowIfNull(apply);
        _localization = localization;
        _apply = apply;
    }

    public LocalizedString Text => _text;

    /// <summary>The text as last resolved.</summary>
    public string Current { get; private set; } = string.Empty;

    public void Set(LocalizedString text)
    {
        _text = text;
        Refresh();
    }

    public void Set(string table, string key, params object?[]? arguments) => Set(new LocalizedString(table, key, arguments));

    public void SetArguments(params object?[]? arguments) => Set(_text.WithArguments(arguments));

    public void Refresh()
    {
        Current = _text.Resolve(_localization);
        _apply(Current);
    }

    /// <summary>Follows the selected locale from now on, and refreshes at once when a text is set.</summary>
    public void Bind()
    {
        if (!_bound)
        {
            _localization.SelectedLocaleChanged += OnLocaleChanged;
            _bound = true;
        }
        if (!_text.IsEmpty)
            Refresh();
    }

    public void Unbind()
    {
        if (!_bound)
            return;
        _localization.SelectedLocaleChanged -= OnLocaleChanged;
        _bound = false;
    }

    private void OnLocaleChanged(Locale locale)
    {
        if (!_text.IsEmpty)
            Refresh();
    }
}
