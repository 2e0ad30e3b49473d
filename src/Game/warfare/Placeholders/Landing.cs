namespace Quorvale;

/// <summary>Placeholder of a landing until the military rules provide it.</summary>
[Serializable]
public class Landing
{
}
