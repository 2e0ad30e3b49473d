namespace Quorvale.AI;

public static partial class Constants
{
    /// <summary>The weights and thresholds by which the bots score their diplomatic partners and targets.</summary>
    public static class DiplomacyAI
    {
        /// <summary>Whom a bot seeks better relations with: near, like-minded countries it thinks little of yet.</summary>
        public static class ImproveRelation
        {
            public const float minScoreForRelations = 0f;
            public const float mapDistanceWeigth = -10f;
            public const float ideologyDistanceWeigth = -20f;
            public const float ideologyEquivalenceWeigth = 300f;
            public const float currentRelationLevelWeigth = -2f;
        }

        /// <summary>Whom a bot prepares war against, and when it may start to.</summary>
        public static class PreparationForWar
        {
            public const int minMilitaryScoreForWar = 100;
            public const int minDaysForStartWar = 365;
            public const float minScoreForWar = 0f;
            public const float mapDistanceWeigth = -20f;

            /// <summary>Added for a target of the same ideology, subtracted for any other.</summary>
            public const float ideologyEquivalenceWeigth = -400f;

            public const float currentRelationLevelWeigth = -1f;
            public const float originWarsCountWeigth = -100f;
            public const float targetWarsCountWeigth = 150f;
            public const float originDivisionsPowerWeigth = 10f;
            public const float targetDivisionsPowerWeigth = 3f;
            public const float allianceDivisionsPowerWeigth = 0.5f;
            public const float afraidWeigth = -300f;
        }

        /// <summary>When a bot counts another as a match for itself.</summary>
        public static class AfraidCountry
        {
            public const float militaryPointCoefficient = 2f;
            public const float divisionPowerCoefficient = 1f;
        }
    }
}
