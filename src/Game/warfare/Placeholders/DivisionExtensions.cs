namespace Quorvale;

/// <summary>Placeholder of the helpers over sets of divisions until the military rules provide them.</summary>
public static class DivisionExtensions
{
    /// <summary>The records of every division of the map, in its order.</summary>
    public static List<DivisionData> SerializeData(Dictionary<ulong, Division> divisions) => [];
}
