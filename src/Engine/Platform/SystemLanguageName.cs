using System.Globalization;

namespace Quorvale.Engine.Platform;

/// <summary>Maps a culture to the English name of its language ("ru-RU" and "ru" both give "Russian").</summary>
internal static class SystemLanguageName
{
    public const string Unknown = "Unknown";

    public static string Of(CultureInfo culture)
    {
        if (culture.Name.Length == 0)
            return Unknown;
        // The topmost neutral culture names the language without region or script ("zh-CN" -> "Chinese").
        var language = culture;
        while (language.Parent.Name.Length != 0)
            language = language.Parent;
        string name = language.EnglishName;
        return string.IsNullOrWhiteSpace(name) ? Unknown : name;
    }
}
