namespace Quorvale.Engine.Localization;

/// <summary>The languages the engine knows, in the order they are offered. English is the fallback of every text.</summary>
public static class SupportedLocales
{
    public static readonly Locale English = new("en", "English");
    public static readonly Locale Russian = new("ru", "Русский");
    public static readonly Locale French = new("fr", "Français");
    public static readonly Locale Spanish = new("es", "Español");
    public static readonly Locale Portuguese = new("pt", "Português");
    public static readonly Locale Turkish = new("tr", "Türkçe");

    public static IReadOnlyList<Locale> All { get; } = [English, Russian, French, Spanish, Portuguese, Turkish];

    /// <summary>The supported locale with this identifier code (letter case ignored), or null.</summary>
    public static Locale? Find(string code)
    {
        foreach (var locale in All)
            if (string.Equals(locale.Code, code, StringComparison.OrdinalIgnoreCase))
                return locale;
        return null;
    }
}
