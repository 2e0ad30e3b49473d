namespace Quorvale;

/// <summary>The fortification or port built on a province.</summary>
public enum ProvinceBuilding
{
    None = 0,
    Bunker = 1,
    Port = 2,
}
