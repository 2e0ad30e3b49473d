using Quorvale;

public static partial class Calculate
{
    public static class Science
    {
        private const float ComputerBonus = 1.35f;
        private const float MonthOfYear = (float)Constants.Rating.sciencePointIntervalIndays / Constants.Rating.sciencePointRatePeriod;

        /// <summary>
        /// The month's growth of a subject's research efficiency: the month's part of the country's yearly science
        /// points given to the section and the subject, over the template's capacity. Computer-run countries research
        /// faster; the player's research is scaled by the difficulty. A template without capacity gives 0. The
        /// templates are those of <paramref name="templates"/>, in the running game <paramref name="game"/> (none
        /// outside a game, where every country is computer-run).
        /// </summary>
        public static float GetMonthlyPower(Country country, SerializableDictionaryElement<string, ResearchingSection> section,
            SerializableDictionaryElement<string, ResearchingSubject> subject, TemplateSystem templates, GameModel? game)
        {
            IResearchableTemplate? template = subject.GetTemplate(templates);
            ulong capacity = template?.ScienceCapacity ?? 0;
            if (capacity == 0)
                return 0f;
            float power = section.Value.share * MonthOfYear * subject.Value.share * (float)country.Stats.SciencePointPower.Value
                / ((float)capacity * Constants.Science.sciencePointsInEfficiency);
            bool isPlayer = PlayerCountry.Is(country, game);
            if (!isPlayer)
                power *= ComputerBonus;
            else
                power *= Calculate.Difficulty.EfficiencyMultiplier(game!.Difficulty);
            return power;
        }
    }
}
