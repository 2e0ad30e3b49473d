namespace Quorvale;

/// <summary>A world without ground-battle rules: leaving a battle changes nothing.</summary>
public sealed class NoDivisionBattles : IDivisionBattles
{
    public static readonly NoDivisionBattles Instance = new();

    public void RemoveFromSide(Division division)
    {
    }

    public void LeaveAttack(Division division)
    {
    }
}
