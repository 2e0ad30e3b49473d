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

        /// <summary>The supply statuses in the order "disbandDivisions" lists their return shares.</summary>
        public static readonly IReadOnlyList<SupplyStatus> DisbandOrder = [SupplyStatus.Ground, SupplyStatus.Sea, SupplyStatus.Air, SupplyStatus.Lack];

        /// <summary>"disbandDivisions": the number of divisions, then for each supply status of
        /// <see cref="DisbandOrder"/> its return share and how many of the divisions have that status; nine elements.</summary>
        public static IList<object> DisbandDivisions(IEnumerable<Division> divisions)
        {
            ArgumentNullException.ThrowIfNull(divisions);
            var list = divisions.ToList();
            var arguments = new List<object>(1 + 2 * DisbandOrder.Count) { list.Count };
            foreach (var status in DisbandOrder)
            {
                arguments.Add(FormatNumbers.ToPercent(Constants.Supply.divisionDisbandReturnPercent[status]));
                arguments.Add(list.Count(division => division.Supply.Status == status));
            }
            return arguments;
        }

        /// <summary>"divisionStats": the division's state, its fighting values at its health and its research, its
        /// owner, home city and template, and its supply and army; fifteen elements.</summary>
        public static IList<object> DivisionStats(LocalizationService localization, Division division)
        {
            ArgumentNullException.ThrowIfNull(division);
            var template = division.Template;
            var owner = division.Owner.Country;
            float health = division.Health.HealthPercent;
            float efficiency = owner.research[SupportedResearchSections.Divisions][template].efficiency;
            var line = division.Supply.Line;
            return
            [
                FormatNumbers.ToPercent(health),
                FormatNumbers.ToPercent(division.Health.OrganizationPercent),
                FormatNumbers.ToPercent(division.Research.Efficiency),
                FormatNumbers.Format((long)(health * template.Ammunition), 0),
                FormatNumbers.Format((long)(health * template.Soldiers), 0),
                Digits((long)(efficiency * health * template.InfantryDamage)),
                Digits((long)(efficiency * health * template.ArmorDamage)),
                Digits((long)(efficiency * health * template.Protection)),
                FormatNumbers.ToPercent(template.Armorness),
                owner.Name,
                division.Owner.AttachedCity.Name,
                template.Name,
                division.Supply.Status == SupplyStatus.Lack ? PrimitiveLocalizator.No(localization) : PrimitiveLocalizator.Yes(localization),
                line is null ? (object)0 : FormatNumbers.Format((long)line.Count, 0),
                division.Army.IsAttached ? PrimitiveLocalizator.Yes(localization) : PrimitiveLocalizator.No(localization),
            ];
        }

        private static string Digits(long value) => value.ToString(CultureInfo.InvariantCulture);

        private static string Digits(ulong value) => value.ToString(CultureInfo.InvariantCulture);
    }
}
