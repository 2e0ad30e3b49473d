namespace Quorvale;

/// <summary>A country's aircraft. (Placeholder until the military rules provide it.)</summary>
[Serializable]
public class AirBase : MilitaryBase
{
}
