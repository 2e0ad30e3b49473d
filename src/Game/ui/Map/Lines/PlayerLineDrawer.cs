namespace Quorvale.Map.Lines;

/// <summary>
/// Hears the route changes of every division and draws lines for the player's divisions only: a route draws the
/// division's line, no route removes it. Divisions of other countries never get a line.
/// </summary>
public sealed class PlayerLineDrawer : IPlayerLineDrawer
{
    private readonly LineDrawer _lines;
    private readonly IRunningGame _running;

    public PlayerLineDrawer(LineDrawer lines, IRunningGame running)
    {
        _lines = lines;
        _running = running;
    }

    public void PlayerLineDraw(Division division, IEnumerable<Province>? path)
    {
        ArgumentNullException.ThrowIfNull(division);
        if (_running.Game is not { } game || !string.Equals(division.Owner.Country.ID, game.PlayerCountryID, StringComparison.Ordinal))
            return;
        if (path is null || !path.Any())
            _lines.DestroyProvinceLine(division);
        else
            _lines.DrawProvinceLine(division, path);
    }
}
