namespace Quorvale;

/// <summary>
/// Divisions at sea between a port of their country and an end port, saved in the country's record while at sea
/// and inside the sea battle that decides it. It records no country: its divisions stay in their country's map.
/// </summary>
[Serializable]
public class Landing
{
    public uint startStep;
    public uint endStep;
    public List<ulong> landingDivisions = [];
    public Vector2Int startPoint;

    /// <summary>The end port first, then its coastal neighbours that the country could enter at departure.</summary>
    public List<Vector2Int> endPoints = [];
}
