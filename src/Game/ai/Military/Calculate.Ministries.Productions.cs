namespace Quorvale.AI;

public static partial class Calculate
{
    public static partial class Ministries
    {
        /// <summary>The production shares the opponents set: divisions by their research, ships over aircraft.</summary>
        public static class Productions
        {
            /// <summary>
            /// Each registered division template's part of the country's total division research efficiency, in
            /// registry order. A country whose efficiencies add up to nothing gives every template the same part, so the
            /// shares stay numbers a save can hold.
            /// </summary>
            public static void GetDivisionDistributions(Country country, TemplateSystem templates, out Dictionary<DivisionTemplate, float> distribution)
            {
                ResearchingSection section = country.research[SupportedResearchSections.Divisions];
                float total = 0f;
                foreach (SerializableDictionaryElement<string, ResearchingSubject> subject in section.Subjects)
                    total += subject.Value.efficiency;
                distribution = new Dictionary<DivisionTemplate, float>(templates.divisions.Count);
                float equal = templates.divisions.Count == 0 ? 0f : 1f / templates.divisions.Count;
                foreach (DivisionTemplate template in templates.divisions.Values)
                    distribution.Add(template, total > 0f ? section[template].efficiency / total : equal);
            }

            /// <summary>Every country builds ships, never aircraft.</summary>
            public static void GetAircraftShipRatio(Country country, out float aircraft, out float ship)
            {
                aircraft = 0f;
                ship = 1f;
            }

            /// <summary>The split between divisions and the transports: one part per template of either kind.</summary>
            public static void GetProductionSectionDistribution(Country country, TemplateSystem templates, out float division, out float transport)
            {
                float divisions = templates.divisions.Count;
                division = divisions / (Constants.Ministries.transportCount + divisions);
                transport = Constants.Ministries.transportCount / (Constants.Ministries.transportCount + divisions);
            }
        }
    }
}
