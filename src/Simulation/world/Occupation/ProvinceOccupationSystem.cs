using Quorvale.Engine.Composition;

namespace Quorvale;

/// <summary>
/// Gives provinces to occupiers: the first link of the occupation chain, the only way a province changes owner.
/// Its event moves the province's city (and through it capitals, war support, claims and resistance) and lets the
/// map, the supply lines and the computer opponents follow.
/// </summary>
public class ProvinceOccupationSystem : IProvinceOccupationSystem, IInitializable, IDisposable
{
    /// <summary>Raised after a province changed owner, with the former owner and the new one.</summary>
    public event ProvinceOccupiedHandle? Occupied;

    /// <summary>
    /// Moves the province, and its port, from its owner's lists to the occupier's, makes the occupier its owner and
    /// announces it. Giving a province to its own owner does nothing.
    /// </summary>
    public void Occupy(Province province, Country occupier)
    {
        Country originalOwner = province.Country;
        if (Country.Compare(originalOwner, occupier))
            return;
        originalOwner.provinces.Remove(province);
        occupier.provinces.Add(province);
        if (province.Data.Building == ProvinceBuilding.Port)
        {
            originalOwner.ports.Remove(province);
            occupier.ports.Add(province);
        }
        province.Country = occupier;
        Occupied?.Invoke(province, originalOwner, occupier);
    }

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }
}
