using System.Diagnostics.CodeAnalysis;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Localization;

/// <summary>
/// The string tables of the selected locale. A text is looked up by table and key in the selected locale; a key the
/// selected locale lacks is taken from English; a key English lacks too gives <c>#MISSING: table/key</c> and a
/// warning once per key. Arguments fill the positional placeholders as <see cref="string.Format(IFormatProvider, string, object[])"/>
/// does, with the invariant culture ("{{" and "}}" stand for braces); a text whose placeholders do not fit its
/// arguments is returned unfilled, with a warning once per key. Tables load on first use and stay loaded.
/// </summary>
public sealed class LocalizationService
{
    public const string DefaultFolder = "Localization";

    private readonly StringTableCache _tables;
    private readonly HashSet<(string Table, string Key)> _reportedMissing = new();
    private readonly HashSet<(string Locale, string Table, string Key)> _reportedFormats = new();
    private Locale _selected = SupportedLocales.English;

    public LocalizationService(ContentLibrary content, string folder = DefaultFolder)
    {
        ArgumentNullException.ThrowIfNull(content);
        _tables = new StringTableCache(content, folder);
        var available = new List<Locale>();
        foreach (var locale in SupportedLocales.All)
            if (locale == SupportedLocales.English || _tables.HasTablesFor(locale))
                available.Add(locale);
        AvailableLocales = available;
    }

    /// <summary>English and every other supported locale whose tables are in the content, in the supported order.</summary>
    public IReadOnlyList<Locale> AvailableLocales { get; }

    /// <summary>Raised after the selected locale has changed, with the new locale.</summary>
    public event Action<Locale>? SelectedLocaleChanged;

    /// <summary>The locale of the texts; English at first. Setting the locale already selected raises nothing.</summary>
    public Locale SelectedLocale
    {
        get => _selected;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value == _selected)
                return;
            if (!AvailableLocales.Contains(value))
                Log.Warning($"The locale {value} has no texts in the content; its texts fall back to English.");
            _selected = value;
            RaiseSelectedLocaleChanged(value);
        }
    }

    /// <summary>Makes a service on the engine's content and registers it as an engine service.</summary>
    public static LocalizationService Install(GameEngine engine, string folder = DefaultFolder)
    {
        var service = new LocalizationService(engine.Platform.Content, folder);
        engine.Services.Add(service);
        return service;
    }

    /// <summary>The available locale with this identifier code (letter case ignored), or null.</summary>
    public Locale? GetLocale(string code)
    {
        ArgumentNullException.ThrowIfNull(code);
        foreach (var locale in AvailableLocales)
            if (string.Equals(locale.Code, code, StringComparison.OrdinalIgnoreCase))
                return locale;
        return null;
    }

    public string GetString(string table, string key, params object?[]? arguments)
    {
        if (TryGetString(table, key, out string? text, arguments))
            return text;
        if (_reportedMissing.Add((table, key)))
            Log.Warning($"The text \"{key}\" is missing from the string table \"{table}\".");
        return $"#MISSING: {table}/{key}";
    }

    /// <summary>Like <see cref="GetString"/>, but a missing key gives false and no warning.</summary>
    public bool TryGetString(string table, string key, [NotNullWhen(true)] out string? text, params object?[]? arguments)
    {
        ArgumentNullException.ThrowIfNull(table);
        ArgumentNullException.ThrowIfNull(key);
        var locale = _selected;
        if (!_tables.Get(locale, table).TryGetValue(key, out string? raw))
        {
            locale = SupportedLocales.English;
            if (_selected == locale || !_tables.Get(locale, table).TryGetValue(key, out raw))
            {
                text = null;
                return false;
            }
        }
        if (!TextFormatting.TryFormat(raw, arguments ?? [], out text) && _reportedFormats.Add((locale.Code, table, key)))
            Log.Warning($"The text \"{key}\" of the string table \"{table}\" ({locale.Code}) does not fit its {arguments?.Length ?? 0} argument(s); it is shown unfilled.");
        return true;
    }

    private void RaiseSelectedLocaleChanged(Locale locale)
    {
        if (SelectedLocaleChanged is not { } handlers)
            return;
        // One failing listener must not keep the others from following the new locale.
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action<Locale>)handler)(locale);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "A listener of the locale change");
            }
        }
    }
}
