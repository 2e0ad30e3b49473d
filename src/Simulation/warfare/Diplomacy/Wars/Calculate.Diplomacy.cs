using Quorvale;

public static partial class Calculate
{
    /// <summary>How much the world's tension rises with a new preparation for war or a new war.</summary>
    public static class Diplomacy
    {
        private const float WarReadyWeight = 0.5f;
        private const float WarWeight = 2f;

        /// <summary>Half the defender's share of the <paramref name="worldCities"/> cities of the world.</summary>
        public static float deltaWorldTensionOnWarReady(WarReady warReady, int worldCities) =>
            DefenderCityShare(warReady, worldCities) * WarReadyWeight;

        /// <summary>Twice the defender's share of the <paramref name="worldCities"/> cities of the world.</summary>
        public static float deltaWorldTensionOnWar(War war, int worldCities) => DefenderCityShare(war, worldCities) * WarWeight;

        /// <summary>The defender's cities over every registered city; 0 in a world without cities, not a NaN.</summary>
        private static float DefenderCityShare(Conflict conflict, int worldCities)
        {
            if (worldCities == 0)
                return 0f;
            return (float)conflict.Defending.Cities.Count / worldCities;
        }
    }
}
