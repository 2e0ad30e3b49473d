namespace Quorvale.UI;

/// <summary>Science points shown on the research cards: whole numbers, halves going to the even neighbour (150.5 is
/// 150, 151.5 is 152).</summary>
public static class ResearchPoints
{
    public static float Rounded(float points) => MathF.Round(points, MidpointRounding.ToEven);
}
