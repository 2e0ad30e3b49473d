namespace Quorvale;

public static partial class Constants
{
    public static class Demography
    {
        /// <summary>The share of a day's taxes that social spending can take in all.</summary>
        public const float socialDepositToTaxes = 0.8f;

        /// <summary>Days in the reference month of the social term of population growth.</summary>
        public const int withdrawSocialAccumulationPeriodInDays = 30;

        /// <summary>Weights of the monthly population growth terms; a rate of 0.01 is one per cent a month.</summary>
        public static class PopulationGrowthWeights
        {
            public const decimal stability = 0.0015m;
            public const decimal war = -0.0015m;
            public const decimal conscriptionRate = -0.015m;
            public const decimal worldTension = -0.0015m;
            public const decimal socialSpending = 0.0035m;
            public const decimal other = 1m;
        }
    }
}
