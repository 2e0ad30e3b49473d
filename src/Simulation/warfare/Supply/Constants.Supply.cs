namespace Quorvale;

public static partial class Constants
{
    public static class Supply
    {
        /// <summary>The share of a disbanded division's soldiers and equipment that comes back, by supply status.</summary>
        public static readonly IReadOnlyDictionary<SupplyStatus, float> divisionDisbandReturnPercent = new Dictionary<SupplyStatus, float>
        {
            [SupplyStatus.Ground] = 1f,
            [SupplyStatus.Sea] = 0.5f,
            [SupplyStatus.Air] = 0.1f,
            [SupplyStatus.Lack] = 0f,
        };

        /// <summary>The organisation a division out of battle regains per step, by supply status.</summary>
        public static readonly IReadOnlyDictionary<SupplyStatus, float> OrganizationRestorePerStep = new Dictionary<SupplyStatus, float>
        {
            [SupplyStatus.Ground] = 0.1f,
            [SupplyStatus.Sea] = 0.05f,
            [SupplyStatus.Air] = 0.025f,
            [SupplyStatus.Lack] = 0.015f,
        };

        /// <summary>The most health a division out of battle regains per step, by supply status.</summary>
        public static readonly IReadOnlyDictionary<SupplyStatus, float> HealthRestorePerStep = new Dictionary<SupplyStatus, float>
        {
            [SupplyStatus.Ground] = 0.05f,
            [SupplyStatus.Sea] = 0.025f,
            [SupplyStatus.Air] = 0.01f,
            [SupplyStatus.Lack] = 0f,
        };

        /// <summary>
        /// A province taken with more of the loser's provinces around it than this leaves the loser's supply lines
        /// unchecked: it was taken from deep inside the country.
        /// </summary>
        public const int MaxLoserNeighborsForSupplyCheck = 4;
    }
}
