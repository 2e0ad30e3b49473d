using Quorvale;

namespace Assets.Scripts.BattleSystems;

/// <summary>
/// One side of a ground battle: the UIDs of its fighting divisions, in joining order, and of its reserve. Every
/// change is announced after it is made; the views and the battle's end rules listen.
/// </summary>
[Serializable]
public class GroundBattleSide
{
    private const string UnsupportedStateMessage = "Ground battle has not frontline and not reserved. It is not support";

    public List<ulong> frontlineDivisions = [];
    public List<ulong> reserveDivisions = [];

    public event OnValueChange<Division>? onFrontlineAdded;

    public event OnValueChange<Division>? onReserveAdded;

    public event OnValueChange<Division>? onFrontlineRemoved;

    public event OnValueChange<Division>? onReserveRemoved;

    /// <summary>Raised right after a removal left the front line empty.</summary>
    public event Handle? onFrontlineDivisionEnded;

    public IReadOnlyList<ulong> FrontlineDivisionUIDs => frontlineDivisions;

    public IReadOnlyList<ulong> ReserveDivisionUIDs => reserveDivisions;

    public void AddFrontline(Division division)
    {
        frontlineDivisions.Add(division.UID);
        onFrontlineAdded?.Invoke(division);
    }

    public void AddReserve(Division division)
    {
        reserveDivisions.Add(division.UID);
        onReserveAdded?.Invoke(division);
    }

    public void RemoveFrontline(Division division)
    {
        frontlineDivisions.Remove(division.UID);
        onFrontlineRemoved?.Invoke(division);
        if (frontlineDivisions.Count == 0)
            onFrontlineDivisionEnded?.Invoke();
    }

    public void RemoveReserve(Division division)
    {
        reserveDivisions.Remove(division.UID);
        onReserveRemoved?.Invoke(division);
    }

    /// <summary>Takes the division off the line its battle state names.</summary>
    public void Remove(Division division)
    {
        DivisionGroundBattle? battle = division.Battle;
        if (battle is { IsFrontline: true })
            RemoveFrontline(division);
        else if (battle is { IsReserved: true })
            RemoveReserve(division);
        else
            throw new InvalidOperationException(UnsupportedStateMessage);
    }
}
