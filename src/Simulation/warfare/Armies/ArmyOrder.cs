namespace Quorvale;

/// <summary>An army's standing order; saved as an integer.</summary>
public enum ArmyOrder
{
    None = 0,
    LineFormation = 1,
    OccupyCities = 2,
}
