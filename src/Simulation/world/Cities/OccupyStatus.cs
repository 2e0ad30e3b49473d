namespace Quorvale;

/// <summary>How a city stands to its present owner; saved as an integer.</summary>
public enum OccupyStatus
{
    National = 0,
    Assimilated = 1,
    Occupied = 2,
}
