using Quorvale.Core;
using Quorvale.Engine.Localization;

namespace Quorvale.UI.Settings;

/// <summary>The language section: the locale of every text and of the names of world objects.</summary>
public sealed class Language : SettingsSection
{
    public Language(LocalizedString name = default)
        : base(name)
    {
    }

    /// <summary>The selected locale. A new section holds English, so that readers always find a locale.</summary>
    public ReactiveProperty<Locale> Locale { get; } = new(SupportedLocales.English);

    public Language Copy()
    {
        var copy = new Language(Name);
        copy.Locale.Value = Locale.Value;
        return copy;
    }
}
