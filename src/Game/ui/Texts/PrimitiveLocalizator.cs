using Quorvale.Engine.Localization;

namespace Quorvale;

/// <summary>The localized "yes" and "no" of the main texts.</summary>
public static class PrimitiveLocalizator
{
    public const string Table = "MainTexts";

    public static string Yes(LocalizationService localization) => localization.GetString(Table, "yes");

    public static string No(LocalizationService localization) => localization.GetString(Table, "no");
}
