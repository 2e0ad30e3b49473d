namespace Quorvale.Tests.Support;

/// <summary>An occupation event that tests raise by hand.</summary>
public sealed class TestOccupation : IProvinceOccupationSystem
{
    public event ProvinceOccupiedHandle? Occupied;

    public void Raise(Province province, Country originalOwner, Country occupier) => Occupied?.Invoke(province, originalOwner, occupier);
}
