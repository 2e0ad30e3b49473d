namespace Quorvale;

/// <summary>What a division asks of the ground battles it takes part in.</summary>
public interface IDivisionBattles
{
    /// <summary>Takes the division off its side of its ground battle (it is being deleted).</summary>
    void RemoveFromSide(Division division);

    /// <summary>Makes a division that attacks in a ground battle leave that attack (it is given a new route).</summary>
    void LeaveAttack(Division division);
}
