using Assets.Scripts.Tiles;

namespace Quorvale;

/// <summary>What happens after a division changed tile.</summary>
public interface IDivisionMoveSystem
{
    void DivisionCoordinateChanged(Division division, IPlatform platform);
}
