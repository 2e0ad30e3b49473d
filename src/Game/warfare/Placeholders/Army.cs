namespace Quorvale;

/// <summary>Placeholder of an army until the military rules provide it.</summary>
[Serializable]
public class Army
{
}
