using Quorvale.Engine.Localization;

namespace Quorvale;

public static partial class SmartLocalizations
{
    /// <summary>Arguments of texts of the main texts table.</summary>
    public static class MainTexts
    {
        /// <summary>"countryPreview_body": population in cities, GDP (kept in thousands), GDP per inhabitant in
        /// whole-number arithmetic (0 without population) and the localized ideology.</summary>
        public static IList<object> CountryPreview_Body(LocalizationService localization, Country country)
        {
            ArgumentNullException.ThrowIfNull(country);
            ulong population = country.Stats.PopulationInCity.Value;
            ulong gdp = country.Stats.GDP.Value;
            ulong perInhabitant = population == 0 ? 0 : unchecked(gdp * 1000) / population;
            return
            [
                FormatNumbers.Format(population, 0),
                FormatNumbers.Format(gdp, 1),
                FormatNumbers.Format(perInhabitant, 0),
                IdeologyTexts.Localize(localization, country.Ideology.Type),
            ];
        }

        /// <summary>"landingVisualizer_landing": the number of divisions at sea.</summary>
        public static IList<object> LandingVisualizer_Landing(Landing landing)
        {
            ArgumentNullException.ThrowIfNull(landing);
            return [FormatNumbers.Format(landing.landingDivisions.Count, 0)];
        }
    }
}
