namespace Quorvale;

public static partial class Constants
{
    public static class Production
    {
        /// <summary>One unit of a template costs this × its military points ÷ its equipment, in military points.</summary>
        public const float militaryPointsInAmmunition = 2.0f;
    }

    public static class Science
    {
        /// <summary>Science points per unit of capacity for one unit of research efficiency.</summary>
        public const float sciencePointsInEfficiency = 100f;

        /// <summary>The weekly step of a building's or base's efficiency towards its research.</summary>
        public const float innovationSpeed = 0.005f;

        /// <summary>The weekly step of a building in an occupied city.</summary>
        public const float occupiedCityInnovationSpeed = 0.0001f;
    }

    /// <summary>Military, science and entrepreneurship points are yearly values; these give the part of a tick.</summary>
    public static class Rating
    {
        public const int militaryPointIntervalInDays = 1;
        public const int militaryPointRatePeriod = 365;
        public const int sciencePointIntervalIndays = 30;
        public const int sciencePointRatePeriod = 365;
        public const int entrepreneurshipIntervalIndays = 30;
        public const int entrepreneurshipRatePeriod = 365;
    }
}
