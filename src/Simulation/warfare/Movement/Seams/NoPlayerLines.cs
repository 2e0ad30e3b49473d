/*
 * Gives DivisionMoveSystem a shared, stateless line drawer whose handler ignores every path
 * change.
 */
namespace Quorvale;

/// <summary>A map without route lines.</summary>
public sealed class NoPlayerLines : IPlayerLineDrawer
{
    public static readonly NoPlayerLines Instance = new();

    public void PlayerLineDraw(Division division, IEnumerable<Province> path)
    {
    }
}
