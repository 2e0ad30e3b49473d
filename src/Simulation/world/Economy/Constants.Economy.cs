namespace Quorvale;

public static partial class Constants
{
    public static class Economy
    {
        /// <summary>Private capital of a month, per untaxed unit of yearly GDP, before the month's share of the year.</summary>
        public const float capitalCoefficient = 1.25f;

        public const float taxCoefficient = 1.0f;
    }
}
