namespace Quorvale;

/// <summary>A country's ships. (Placeholder until the military rules add the allocations of sea battles.)</summary>
[Serializable]
public class ShipBase : MilitaryBase
{
}
