namespace Quorvale;

/// <summary>The research state a division carries: the efficiency of its record, fixed for the division's life.</summary>
public class ResearchObject
{
    public ResearchObject(float efficiency) => Efficiency = efficiency;

    public float Efficiency { get; }
}
