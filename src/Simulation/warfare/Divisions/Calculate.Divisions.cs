using Quorvale;

public static partial class Calculate
{
    public static class Divisions
    {
        /// <summary>A division's strength for war planning: its research efficiency.</summary>
        public static float GetPower(Division division) => division.Research.Efficiency;
    }
}
