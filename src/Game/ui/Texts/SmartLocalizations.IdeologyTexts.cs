using Quorvale.Engine.Localization;
using Quorvale.Ideologies;

namespace Quorvale;

public static partial class SmartLocalizations
{
    /// <summary>The names of the ideologies, entries "ideology_" + the ideology's name of the main texts.</summary>
    public static class IdeologyTexts
    {
        public const string Table = "MainTexts";
        public const string KeyPrefix = "ideology_";

        public static string KeyOf(IdeologyType ideology) => KeyPrefix + Ideology.GetID(ideology);

        public static string Localize(LocalizationService localization, IdeologyType ideology) =>
            localization.GetString(Table, KeyOf(ideology));
    }
}
