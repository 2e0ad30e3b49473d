using Quorvale;

public static partial class Calculate
{
    /// <summary>Soldiers lost in battle.</summary>
    public static class MilitaryLosses
    {
        /// <summary>The template's soldiers times the health lost, truncated to whole soldiers.</summary>
        public static ulong GroundBattleLosses(float deltaHealth, DivisionTemplate template) => (ulong)(template.Soldiers * deltaHealth);
    }
}
