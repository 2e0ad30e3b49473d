namespace Quorvale.Ports;

internal static class ArrayEx
{
    /// <summary>The largest capacity the queue and its array helper allow.</summary>
    public const int MaxLength = int.MaxValue;
}
