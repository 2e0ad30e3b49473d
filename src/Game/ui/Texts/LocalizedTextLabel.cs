using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// Shows a text of the string tables in the label of its object, in the selected locale, following locale changes
/// while it is enabled. The table and key may be set in the scene; views set other texts or arguments.
/// </summary>
public sealed class LocalizedTextLabel : Component
{
    [SerializeField] private string _table = string.Empty;
    [SerializeField] private string _key = string.Empty;

    [Inject] private LocalizationService? _localization;

    private LocalizedString _pending;
    private LocalizedText? _text;

    /// <summary>The text as last shown.</summary>
    public string Current => _text?.Current ?? string.Empty;

    public void Set(LocalizedString text)
    {
        if (_text is not null)
        {
            _text.Set(text);
            return;
        }
        _pending = text;
        // A copy of a template takes only the saved fields: the table and the key go with it (not the arguments).
        _table = text.Table ?? string.Empty;
        _key = text.Key ?? string.Empty;
    }

    public void Set(string table, string key, params object?[]? arguments) => Set(new LocalizedString(table, key, arguments));

    public void SetArguments(params object?[]? arguments)
    {
        if (_text is null)
            _pending = _pending.IsEmpty ? new LocalizedString(_table, _key, arguments) : _pending.WithArguments(arguments);
        else
            _text.SetArguments(arguments);
    }

    protected override void Awake()
    {
        var label = GetComponent<TextLabel>() ?? throw new InvalidOperationException($"{GameObject.Name} has no text label to localize.");
        var localization = _localization ?? throw new InvalidOperationException("The localized label has no localization service.");
        _text = new LocalizedText(localization, text => label.Text = text);
        var initial = !_pending.IsEmpty ? _pending : _table.Length > 0 && _key.Length > 0 ? new LocalizedString(_table, _key) : default;
        _pending = default;
        if (!initial.IsEmpty)
            _text.Set(initial);
    }

    protected override void OnEnable() => _text?.Bind();

    protected override void OnDisable() => _text?.Unbind();
}
