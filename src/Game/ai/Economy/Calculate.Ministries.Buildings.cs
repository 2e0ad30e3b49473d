namespace Quorvale.AI;

/// <summary>Formulas of the opponents' ministries, one nested class per group.</summary>
public static partial class Calculate
{
    public static partial class Ministries
    {
        /// <summary>The building ministries rank templates through the world's own formulas; nothing of theirs is here.</summary>
        public static class Buildings
        {
        }
    }
}
