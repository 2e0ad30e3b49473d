namespace Quorvale;

public static partial class Constants
{
    public static class Science
    {
        /// <summary>Science points per unit of capacity for one unit of research efficiency.</summary>
        public const float sciencePointsInEfficiency = 100f;

        /// <summary>The weekly step of a building's or base's efficiency towards its research.</summary>
        public const float innovationSpeed = 0.005f;

        /// <summary>The weekly step of a building in an occupied city.</summary>
        public const float occupiedCityInnovationSpeed = 0.0001f;
    }
}
