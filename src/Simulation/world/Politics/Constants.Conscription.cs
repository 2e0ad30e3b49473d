namespace Quorvale;

public static partial class Constants
{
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
