using Quorvale.Engine.Content;

namespace Quorvale;

/// <summary>
/// A country's aircraft or ships: the units produced and not lost, those in service, and the efficiency raised by
/// research. (Production and research only; the military rules complete it.)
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

    public float Efficiency
    {
        get => efficiency;
        set => efficiency = value;
    }

    /// <summary>Units in service, kept within 0 and the whole count.</summary>
    public int Active
    {
        get => active;
        set => active = System.Math.Clamp(value, 0, System.Math.Max(0, (int)count));
    }

    public void Produce(float delta)
    {
        count += delta;
        CountChanged?.Invoke(count);
    }
}
