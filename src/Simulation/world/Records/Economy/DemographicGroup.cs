namespace Quorvale;

/// <summary>The social spending of one size class of a country's cities.</summary>
[Serializable]
public class DemographicGroup
{
    /// <summary>Fraction 0..1 of the group's largest daily deposit that is spent.</summary>
    public float socialSpendings;

    /// <summary>Money deposited since the last monthly reset.</summary>
    public long accumulation;

    public DemographicGroup()
    {
    }

    public DemographicGroup(float socialSpendings, long accumulation)
    {
        this.socialSpendings = socialSpendings;
        this.accumulation = accumulation;
    }
}
