using Quorvale;

public static partial class Calculate
{
    /// <summary>Whether the other country accepts a diplomatic task that has come due.</summary>
    public static class DiplomacyTasksAgreement
    {
        /// <summary>An alliance accepts a member only when its leader's level towards it is above this.</summary>
        private const int AllianceJoinLevel = 65;

        /// <summary>The receiver thinks at least as well of the initiator as the initiator of the receiver.</summary>
        public static bool CanImproveRelations(Country initiating, Country receiving) =>
            receiving.Relations[initiating.ID].Level >= initiating.Relations[receiving.ID].Level;

        /// <summary>The counter country has fewer divisions than the initiator.</summary>
        public static bool CanSignNonAggressionPact(Country initiating, Country counter) =>
            counter.Divisions.Count < initiating.Divisions.Count;

        /// <summary>The member is in no alliance of <paramref name="data"/> and the leader's level towards it is above 65.</summary>
        public static bool CanJoinToTheAlliance(Country member, Country leader, DiplomacyData data) =>
            data.alliances.GetAlliance(member) is null
            && leader.Relations[member.ID].Level > AllianceJoinLevel;
    }
}
