using Quorvale.Engine.Content;

namespace Quorvale;

/// <summary>
/// A country's aircraft or ships: the units produced and not lost (fractional, since production adds fractions),
/// those in service, and the efficiency raised by research. Saved inside the country's record.
/// </summary>
[Serializable]
public abstract class MilitaryBase
{
    [SerializeField] protected float efficiency;
    [SerializeField] protected float count;
    [SerializeField] protected int active;

    /// <summary>Raised with the new count after production.</summary>
    public event OnValueChange<float>? CountChanged;

    public float Count => count;

    /// <summary>Research level of the template; not clamped.</summary>
    public float Efficiency
    {
        get => efficiency;
        set => efficiency = value;
    }

    /// <summary>Units in service, kept within 0 and the count truncated to a whole number.</summary>
    public int Active
    {
        get => active;
        set => active = ClampActive(value, count);
    }

    /// <summary>Adds produced units; the units in service stay as they are.</summary>
    public void Produce(float delta)
    {
        count += delta;
        CountChanged?.Invoke(count);
    }

    protected static int ClampActive(int value, float count) => System.Math.Clamp(value, 0, System.Math.Max(0, (int)count));
}
