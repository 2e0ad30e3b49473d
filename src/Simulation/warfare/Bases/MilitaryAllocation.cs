using Quorvale.Engine.Content;

namespace Quorvale;

/// <summary>
/// The ships a ship base sets against one enemy in a sea battle, and how many of them that enemy's latest hit sank.
/// Every set of <see cref="Count"/> or <see cref="Power"/> stores the value and then announces it.
/// </summary>
[Serializable]
public class MilitaryAllocation
{
    [SerializeField] private int count;
    [SerializeField] private int power;

    public MilitaryAllocation()
    {
    }

    public MilitaryAllocation(int count, int power)
    {
        Count = count;
        Power = power;
    }

    public event OnValueChange<int>? onCountChanged;

    public event OnValueChange<int>? onPowerChanged;

    /// <summary>Own ships set against the enemy.</summary>
    public int Count
    {
        get => count;
        set
        {
            count = value;
            onCountChanged?.Invoke(count);
        }
    }

    /// <summary>Own ships sunk by the enemy's latest hit.</summary>
    public int Power
    {
        get => power;
        set
        {
            power = value;
            onPowerChanged?.Invoke(power);
        }
    }
}
