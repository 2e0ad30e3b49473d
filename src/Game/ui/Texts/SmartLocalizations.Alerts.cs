using System.Globalization;
using Quorvale.Engine.Localization;

namespace Quorvale;

public static partial class SmartLocalizations
{
    /// <summary>Arguments of texts of the alerts table.</summary>
    public static class Alerts
    {
        private const int ShownIdeologies = 4;

        /// <summary>"city_ideologySupport": the four ideologies by descending support (ties keep their order), each
        /// as its name and its percentage. Fewer than four entries are a caller error.</summary>
        public static IList<object> CityIdeologySupport(LocalizationService localization, IEnumerable<KeyValuePair<IdeologyType, float>> ideologySupport)
        {
            ArgumentNullException.ThrowIfNull(ideologySupport);
            // OrderByDescending is a stable sort: equal supports keep the order of the source.
            var ordered = ideologySupport.OrderByDescending(pair => pair.Value).ToList();
            var arguments = new List<object>(ShownIdeologies * 2);
            for (int i = 0; i < ShownIdeologies; i++)
            {
                var (ideology, support) = ordered[i];
                arguments.Add(IdeologyTexts.Localize(localization, ideology));
                arguments.Add(FormatNumbers.ToPercent(support));
            }
            return arguments;
        }

        /// <summary>"divisionTemplateStats": the template's figures, its damage and protection multiplied by the
        /// efficiency its research reached in the country; nine texts.</summary>
        public static IList<object> DivisionTemplateStats(Country country, DivisionTemplate template)
        {
            ArgumentNullException.ThrowIfNull(country);
            ArgumentNullException.ThrowIfNull(template);
            float efficiency = country.research[SupportedResearchSections.Divisions][template].efficiency;
            return
            [
                Digits((long)(efficiency * template.InfantryDamage)),
                Digits((long)(efficiency * template.ArmorDamage)),
                Digits((long)(efficiency * template.Protection)),
                FormatNumbers.ToPercent(template.Armorness),
                Digits(template.Ammunition),
                Digits(template.Soldiers),
                Digits(template.Weight),
                "100",
                Digits(template.ScienceCapacity),
            ];
        }

        private static string Digits(long value) => value.ToString(CultureInfo.InvariantCulture);

        private static string Digits(ulong value) => value.ToString(CultureInfo.InvariantCulture);
    }
}
