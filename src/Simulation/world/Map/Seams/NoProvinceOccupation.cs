namespace Quorvale;

/// <summary>A map on which no province ever changes owner.</summary>
public sealed class NoProvinceOccupation : IProvinceOccupationSystem
{
    public static readonly NoProvinceOccupation Instance = new();

    public event ProvinceOccupiedHandle? Occupied
    {
        add { }
        remove { }
    }
}
