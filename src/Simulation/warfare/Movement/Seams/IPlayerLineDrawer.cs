namespace Quorvale;

/// <summary>Draws the route a division was given on the map (only the player's divisions get a line).</summary>
public interface IPlayerLineDrawer
{
    void PlayerLineDraw(Division division, IEnumerable<Province> path);
}
