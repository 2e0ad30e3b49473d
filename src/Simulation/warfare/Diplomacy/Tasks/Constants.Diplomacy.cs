namespace Quorvale;

public static partial class Constants
{
    /// <summary>Durations and magnitudes of the diplomatic rules.</summary>
    public static partial class Diplomacy
    {
        /// <summary>Days each diplomatic task runs before the other country answers.</summary>
        public static readonly IReadOnlyDictionary<DiplomaticTaskType, uint> taskDurationsDays =
            new Dictionary<DiplomaticTaskType, uint>
            {
                [DiplomaticTaskType.ImprovingRelations] = 120,
                [DiplomaticTaskType.PreparationForWar] = 120,
                [DiplomaticTaskType.NonAggressionPact] = 60,
                [DiplomaticTaskType.AskForAnAlliance] = 60,
            };

        /// <summary>Days a war readiness stays in force.</summary>
        public const uint preparednessForWarDurationDays = 240;

        public const uint guaranteeDurationDays = 365;

        public const uint nonAggressionPactDurationDays = 730;

        /// <summary>Levels an accepted improvement of relations adds.</summary>
        public const int improvingRelationsMagnitude = 25;

        public const int favoritesStartPoint = 50;

        public const int hatesStartPoint = -50;
    }
}
