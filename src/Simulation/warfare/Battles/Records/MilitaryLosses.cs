namespace Quorvale.Statistics;

/// <summary>Soldiers lost by one side of a battle or a war.</summary>
[Serializable]
public class MilitaryLosses
{
    public ulong casualties;

    public ulong Casualties => casualties;

    public void SufferLosses(ulong count) => casualties += count;

    /// <summary>Adds the right operand's casualties into the left operand and returns the left one (it changes).</summary>
    public static MilitaryLosses operator +(MilitaryLosses left, MilitaryLosses right)
    {
        left.casualties += right.casualties;
        return left;
    }
}
