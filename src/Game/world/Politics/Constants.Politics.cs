namespace Quorvale;

public static partial class Constants
{
    public static class Politics
    {
        public const int maxWarSupport = 1000;
        public const int maxStabillity = 1000;

        /// <summary>The war support a country gains for its cities taken, as a share of the maximum.</summary>
        public const float occupyWarSupporCtDeltaoefficient = 0.3f;

        /// <summary>The war support a country loses for its cities lost, as a share of the maximum.</summary>
        public const float loseWarSupportDeltaCoefficient = 0.5f;

        public const float authoritarianismPowerCoefficient = 1.0f;
        public const float interventionismPowerCoefficient = 1.0f;
        public const int taxesEpsilon = 2;
    }

    public static class Conscription
    {
        /// <summary>The steps of a national conscription rate, in increasing order.</summary>
        public static readonly IReadOnlyList<decimal> avaliablePercents = [0m, 0.005m, 0.01m, 0.02m, 0.05m, 0.1m, 0.2m, 0.3m];

        /// <summary>Readiness a conscript must pass to become a division.</summary>
        public const int divisionDeployDays = 100;

        /// <summary>Extra daily readiness of a computer-run country's conscript.</summary>
        public const int divisionReadinessDeltaForAI = 30;
    }
}
