namespace Quorvale;

public static partial class Constants
{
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
