namespace Quorvale;

/// <summary>A province passed from <paramref name="originalOwner"/> to <paramref name="occupier"/>.</summary>
public delegate void ProvinceOccupiedHandle(Province province, Country originalOwner, Country occupier);

/// <summary>The announcement of province occupations, raised after a province changed owner.</summary>
public interface IProvinceOccupationSystem
{
    event ProvinceOccupiedHandle? Occupied;
}
