using Quorvale;

public static partial class Calculate
{
    // Declared partial: the other political formulas live with the politics rules.
    public static partial class Politics
    {
        /// <summary>The quadrant of a coordinate: x is the economic axis, y the authority axis.</summary>
        public static IdeologyType GetIdeology(Vector2Int coordinates)
        {
            if (coordinates.x >= 0)
                return coordinates.y > 0 ? IdeologyType.Fascism : IdeologyType.Liberalism;
            return coordinates.y > 0 ? IdeologyType.Communism : IdeologyType.Socialism;
        }
    }
}
