namespace Quorvale;

/// <summary>Placeholder of a division in training until conscription provides it.</summary>
[Serializable]
public class Conscript
{
}
