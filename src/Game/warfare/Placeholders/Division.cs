namespace Quorvale;

/// <summary>Placeholder of a land division until the military rules provide it.</summary>
public class Division
{
}
