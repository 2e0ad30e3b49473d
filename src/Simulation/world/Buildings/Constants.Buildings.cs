namespace Quorvale;

public static partial class Constants
{
    public static class Buildings
    {
        /// <summary>Workers employed by one unit of building volume.</summary>
        public const ulong workersInVolume = 1000;
    }
}
