namespace Quorvale.AI;

public static partial class Calculate
{
    public static partial class Ministries
    {
        /// <summary>The research shares the opponents set, from a country's ideology and the world's tension.</summary>
        public static class Science
        {
            /// <summary>
            /// How much of the research goes to war (divisions and transports) and how much to peace (buildings): war
            /// grows with the second ideology coordinate and with world tension.
            /// </summary>
            public static void GetWarPeaceRatio(Country country, float worldTension, out float peace, out float war)
            {
                float y = country.Ideology.Coordinate.y;
                war = y / 20f + 0.4f + 0.4f * worldTension;
                peace = 1f - war;
            }

            /// <summary>The split of building research over the consumer, military and science subjects.</summary>
            public static void GetNormalizedBuildingResearchment(Country country, float worldTension, out float consumer, out float military, out float science)
            {
                float y = country.Ideology.Coordinate.y;
                science = 0.4f - y / 15f * worldTension;
                military = (0.5f * worldTension + 0.4f) * (1f - science);
                consumer = 1f - (science + military);
            }

            public static void GetDivisionDistributions(Country country, TemplateSystem templates, out Dictionary<DivisionTemplate, float> distribution) =>
                Productions.GetDivisionDistributions(country, templates, out distribution);

            public static void GetAircraftShipRatio(Country country, out float aircraft, out float ship) =>
                Productions.GetAircraftShipRatio(country, out aircraft, out ship);
        }
    }
}
