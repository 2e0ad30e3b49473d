using Quorvale.Ideologies;

namespace Quorvale.AI;

public static partial class Calculate
{
    /// <summary>How the bots score other countries as partners and as targets. Scores are single-precision.</summary>
    public static class DiplomacyAI
    {
        /// <summary>Whether the target is a match for the origin: twice its military points, or as many divisions.</summary>
        public static bool IsAfraid(Country origin, Country target)
        {
            if (target.Stats.MilitaryPointPower.Value * Constants.DiplomacyAI.AfraidCountry.militaryPointCoefficient
                >= (float)origin.Stats.MilitaryPointPower.Value)
                return true;
            return target.Divisions.Count * Constants.DiplomacyAI.AfraidCountry.divisionPowerCoefficient >= (float)origin.Divisions.Count;
        }

        /// <summary>The Euclidean distance between the map cells of the two countries' current capitals.</summary>
        public static float CapitalDistance(Country first, Country second) =>
            Distance(first.Capital.Current.Coordinate, second.Capital.Current.Coordinate);

        /// <summary>The Euclidean distance between the two countries' ideology coordinates.</summary>
        public static float IdeologyDistance(Country first, Country second) =>
            Distance(first.Ideology.Coordinate, second.Ideology.Coordinate);

        private static float Distance(Vector2Int a, Vector2Int b)
        {
            float dx = a.x - b.x;
            float dy = a.y - b.y;
            return MathF.Sqrt(dx * dx + dy * dy);
        }

        public static class ImproveRelation
        {
            public static float GetScore(Country origin, Country target)
            {
                float score = Constants.DiplomacyAI.ImproveRelation.mapDistanceWeigth * CapitalDistance(origin, target);
                score += Constants.DiplomacyAI.ImproveRelation.ideologyDistanceWeigth * IdeologyDistance(origin, target);
                if (Ideology.Compare(origin.Ideology, target.Ideology))
                    score += Constants.DiplomacyAI.ImproveRelation.ideologyEquivalenceWeigth;
                score += Constants.DiplomacyAI.ImproveRelation.currentRelationLevelWeigth * origin.Relations[target.ID].Level;
                return score;
            }
        }

        public static class PreparationForWar
        {
            // Some powers are set on war from the start, more so as the game goes on; some are held back.
            private const string GermanyID = "Germany_Fascism";
            private const string UssrID = "USSR_Communism";
            private const string ItalyID = "Italy_Fascism";
            private const float UssrTerm = -900f;
            private const float ItalyTerm = -500f;

            /// <summary>The country's own strength: the research efficiency of all its divisions, weighted.</summary>
            public static float GetMilitaryScore(Country country) =>
                Constants.DiplomacyAI.PreparationForWar.originDivisionsPowerWeigth * DivisionExtensions.Power(country.Divisions.Values);

            /// <summary>
            /// The strength an attacker of the target would meet: the target's divisions and half those of every other
            /// country of its (first) alliance, leader included. Allies no longer registered count for nothing.
            /// </summary>
            public static float GetAlliesScore(Country target, DiplomacyData data, IReadOnlyDictionary<string, Country> countries)
            {
                float score = Constants.DiplomacyAI.PreparationForWar.targetDivisionsPowerWeigth * DivisionExtensions.Power(target.Divisions.Values);
                if (data.alliances.GetAlliance(target) is not { } alliance)
                    return score;
                foreach (string id in alliance.members)
                    score += AllyScore(id, target, countries);
                score += AllyScore(alliance.leader, target, countries);
                return score;
            }

            /// <summary>How much the origin would gain from a war on the target, at the given step of the game.</summary>
            public static float GetScore(Country origin, Country target, DiplomacyData data, IReadOnlyDictionary<string, Country> countries, uint step)
            {
                float score = GetMilitaryScore(origin);
                score += Constants.DiplomacyAI.PreparationForWar.mapDistanceWeigth * CapitalDistance(origin, target);
                score += Ideology.Compare(origin.Ideology, target.Ideology)
                    ? Constants.DiplomacyAI.PreparationForWar.ideologyEquivalenceWeigth
                    : -Constants.DiplomacyAI.PreparationForWar.ideologyEquivalenceWeigth;
                score += Constants.DiplomacyAI.PreparationForWar.currentRelationLevelWeigth * origin.Relations[target.ID].Level;
                score += Constants.DiplomacyAI.PreparationForWar.originWarsCountWeigth * WarsCount(origin, data);
                score += Constants.DiplomacyAI.PreparationForWar.targetWarsCountWeigth * WarsCount(target, data);
                score -= GetAlliesScore(target, data, countries);
                if (IsAfraid(origin, target))
                    score += Constants.DiplomacyAI.PreparationForWar.afraidWeigth;
                score += CountryTerm(origin, step);
                return score;
            }

            /// <summary>
            /// The chance that the origin looks for a war in this period: none while it is weak or the game is in its first
            /// year, certain for Germany, otherwise its authoritarian drive plus a third of its ideology's height.
            /// </summary>
            public static float GetProbability(Country origin, uint step, uint stepsInDay)
            {
                if (GetMilitaryScore(origin) < Constants.DiplomacyAI.PreparationForWar.minMilitaryScoreForWar
                    || step < (ulong)stepsInDay * Constants.DiplomacyAI.PreparationForWar.minDaysForStartWar)
                    return 0f;
                if (origin.ID == GermanyID)
                    return 1f;
                float probability = global::Calculate.Politics.GetAuthoritarianismPower(origin) + origin.Ideology.Coordinate.y / 3f;
                return Math.Clamp(probability, 0f, 1f);
            }

            /// <summary>The number of wars of the world in which the country takes part.</summary>
            public static int WarsCount(Country country, DiplomacyData data)
            {
                int count = 0;
                foreach (War war in data.wars)
                    if (war.IsMember(country.ID))
                        count++;
                return count;
            }

            private static float AllyScore(string id, Country target, IReadOnlyDictionary<string, Country> countries)
            {
                if (id == target.ID || !countries.TryGetValue(id, out Country? ally))
                    return 0f;
                return Constants.DiplomacyAI.PreparationForWar.allianceDivisionsPowerWeigth * DivisionExtensions.Power(ally.Divisions.Values);
            }

            private static float CountryTerm(Country origin, uint step) => origin.ID switch
            {
                GermanyID => step,
                UssrID => UssrTerm,
                ItalyID => ItalyTerm,
                _ => 0f,
            };
        }
    }
}
