namespace Quorvale;

/// <summary>How a division is supplied; saved as an integer.</summary>
public enum SupplyStatus
{
    Ground = 0,
    Sea = 1,
    Air = 2,
    Lack = 3,
}
