namespace Assets.Scripts.BattleSystems;

/// <summary>One side of a ground battle: the UIDs of its fighting divisions, in joining order, and of its reserve.</summary>
[Serializable]
public class GroundBattleSide
{
    public List<ulong> frontlineDivisions = [];
    public List<ulong> reserveDivisions = [];

    public IReadOnlyList<ulong> FrontlineDivisionUIDs => frontlineDivisions;

    public IReadOnlyList<ulong> ReserveDivisionUIDs => reserveDivisions;
}
