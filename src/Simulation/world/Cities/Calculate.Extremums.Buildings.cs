using Quorvale;

public static partial class Calculate
{
    // Declared partial: the other searches for best cities and buildings live with the politics rules.
    public static partial class Extremums
    {
        /// <summary>The city's buildings from the largest volume down; equal volumes keep the city's order.</summary>
        public static List<Building> FindPopulousBuidlingsInCity(City city) =>
            city.Buildings.OrderByDescending(building => building.CurrentVolume).ToList();
    }
}
