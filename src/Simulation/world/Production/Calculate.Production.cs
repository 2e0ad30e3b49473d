using Quorvale;

public static partial class Calculate
{
    public static class Production
    {
        private const string FavouredCountryID = "Germany_Fascism";
        private const float ComputerBonus = 2f;
        private const float FavouredComputerBonus = 2.5f;

        /// <summary>
        /// The day's output of a production line, in units of its template: the day's part of the country's yearly
        /// military points, times the line's share, over the points one unit costs. Computer-run countries produce
        /// more; the player's output is scaled by the difficulty. A template without points or equipment gives 0.
        /// The templates are those of <paramref name="templates"/>, in the running game <paramref name="game"/>
        /// (none outside a game, where every country is computer-run).
        /// </summary>
        public static float GetDailyPower(Country country, SerializableDictionaryElement<string, ProductionElement> entry,
            TemplateSystem templates, GameModel? game)
        {
            IProductionTempalte? template = entry.GetTemplate(templates);
            if (template is null || template.MilitaryPoint == 0 || template.Ammunition == 0)
                return 0f;
            bool isPlayer = PlayerCountry.Is(country, game);
            float bonus = isPlayer ? 1f : country.ID == FavouredCountryID ? FavouredComputerBonus : ComputerBonus;
            float unitCost = Constants.Production.militaryPointsInAmmunition * ((float)template.MilitaryPoint / (float)template.Ammunition);
            float power = (float)country.Stats.MilitaryPointPower.Value * DayOfYear * bonus * entry.Value.share / unitCost;
            if (isPlayer)
                power *= Calculate.Difficulty.ProductionMultiplier(game!.Difficulty);
            return power;
        }

        private const float DayOfYear = (float)Constants.Rating.militaryPointIntervalInDays / Constants.Rating.militaryPointRatePeriod;
    }
}
