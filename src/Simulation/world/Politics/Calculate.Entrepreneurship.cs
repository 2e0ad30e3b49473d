using Quorvale;

public static partial class Calculate
{
    public static class Entrepreneurship
    {
        private const float CapitalFactor = (float)Constants.Rating.entrepreneurshipIntervalIndays / Constants.Rating.entrepreneurshipRatePeriod
            * Constants.Economy.capitalCoefficient;

        /// <summary>The private capital of a month: the untaxed part of the GDP times 30 ÷ 365 × 1.25.</summary>
        public static float GetCapitalForInvesting(float taxRate, ulong GDP) => (1f - taxRate) * CapitalFactor * (float)GDP;
    }
}
