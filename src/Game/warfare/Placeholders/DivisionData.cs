namespace Quorvale;

/// <summary>Placeholder of a division's saved record until the military rules provide it.</summary>
[Serializable]
public class DivisionData
{
}
