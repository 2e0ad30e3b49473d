using Quorvale.Engine.Composition;
using Quorvale.Engine.Localization;
using Quorvale.UI.Settings;

namespace Quorvale;

/// <summary>
/// Follows the language setting: on every set of <c>Language.Locale</c> (the same locale again included) it loads
/// that language's names of world objects, makes the locale the selected one of the string tables, and then
/// raises <see cref="LocalizationChanged"/> for the views that show names.
/// </summary>
public sealed class LocalizationChangeHandler : IInitializable, IDisposable
{
    private readonly SettingsConfig _settings;
    private readonly TranslationsLoader _translationsLoader;
    private readonly LocalizationService _localization;
    private bool _subscribed;

    public LocalizationChangeHandler(SettingsConfig settings, TranslationsLoader translationsLoader, LocalizationService localization)
    {
        _settings = settings;
        _translationsLoader = translationsLoader;
        _localization = localization;
    }

    /// <summary>Raised with the new locale after its names are loaded and it is the selected locale.</summary>
    public event Action<Locale>? LocalizationChanged;

    public void Initialize()
    {
        if (_subscribed)
            return;
        _settings.Language.Locale.ValueChanged += OnLocaleChanged;
        _subscribed = true;
    }

    public void Dispose()
    {
        if (!_subscribed)
            return;
        _settings.Language.Locale.ValueChanged -= OnLocaleChanged;
        _subscribed = false;
    }

    private void OnLocaleChanged(Locale locale)
    {
        _translationsLoader.Load(locale);
        _localization.SelectedLocale = locale;
        LocalizationChanged?.Invoke(locale);
    }
}
