namespace Quorvale;

public static partial class Constants
{
    public static class Economy
    {
        /// <summary>Private capital of a month, per untaxed unit of yearly GDP, before the month's share of the year.</summary>
        public const float capitalCoefficient = 1.25f;

        public const float taxCoefficient = 1.0f;

        /// <summary>The share of the yearly GDP that a tax rate of 1 collects.</summary>
        public const float taxedShareOfGDP = 0.2f;

        /// <summary>One day of a year, as the formulas take it in single precision.</summary>
        public const float dayOfYear = 1f / 365f;
    }
}
