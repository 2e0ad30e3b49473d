using System.Runtime.CompilerServices;

namespace Quorvale;

/// <summary>Helpers over sets of divisions.</summary>
public static class DivisionExtensions
{
    /// <summary>Puts the divisions in turn onto the provinces of the line at once, from its start again after its end.</summary>
    public static void RelocateDivisonsAlongLine(IEnumerable<Division> divisions, IReadOnlyList<Province> line)
    {
        if (line.Count == 0)
            return;
        int next = 0;
        foreach (Division division in divisions)
        {
            division.Transform.RelocateToProvince(line[next]);
            next = (next + 1) % line.Count;
        }
    }

    /// <summary>The records of every division of the map, in its order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static List<DivisionData> SerializeData(Dictionary<ulong, Division> divisions)
    {
        var records = new List<DivisionData>(divisions.Count);
        foreach (Division division in divisions.Values)
            records.Add(new DivisionData(division));
        return records;
    }

    /// <summary>The divisions' weight in a ground battle's front line.</summary>
    public static int Weight(IEnumerable<Division> divisions)
    {
        int weight = 0;
        foreach (Division division in divisions)
            weight += division.Template.Weight;
        return weight;
    }

    public static float Power(IEnumerable<Division> divisions)
    {
        float power = 0f;
        foreach (Division division in divisions)
            power += Calculate.Divisions.GetPower(division);
        return power;
    }
}
