using System.Runtime.CompilerServices;

namespace Quorvale.AI;

public static partial class Calculate
{
    public static partial class Ministries
    {
        public static class Conscriptions
        {
            /// <summary>Where a country conscripts: its city with the most free soldiers that can conscript (later cities
            /// win ties), or the capital when none has at least as many.</summary>
            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            public static City? GetConscriptionCity(Country country) =>
                global::Calculate.Extremums.FindMostSoldiersCityInCountry(country, true);
        }
    }
}
