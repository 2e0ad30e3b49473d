namespace Quorvale;

/// <summary>A country's aircraft.</summary>
[Serializable]
public class AirBase : MilitaryBase
{
}
