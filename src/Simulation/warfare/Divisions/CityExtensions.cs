namespace Quorvale;

/// <summary>Questions about a city as a place of conscription.</summary>
public static class CityExtensions
{
    /// <summary>Only a city that is not occupied conscripts.</summary>
    public static bool CanConscript(this City city) => city.InternalAffairs.OccupyStatus.Value == OccupyStatus.National;
}
