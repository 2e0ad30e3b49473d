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
}
