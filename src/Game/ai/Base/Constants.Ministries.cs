namespace Quorvale.AI;

/// <summary>Tuning values of the opponents' ministries.</summary>
public static partial class Constants
{
    public static class Ministries
    {
        /// <summary>The transport templates (the aircraft and the ship) that research and production shares count.</summary>
        public const int transportCount = 2;
    }
}
