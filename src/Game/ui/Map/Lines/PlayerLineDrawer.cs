using Quorvale.Engine.Composition;

namespace Quorvale.Map.Lines;

/// <summary>
/// Hears the route changes of every division and draws lines for the player's divisions only: a route draws the
/// division's line, no route removes it. Divisions of other countries never get a line. When play begins (the clock
/// is switched on) the player's divisions already under way, those of a loaded game, get their lines too: their
/// routes were planned while they were built, before anyone listened.
/// </summary>
public sealed class PlayerLineDrawer : IPlayerLineDrawer, IInitializable, IDisposable
{
    private readonly LineDrawer _lines;
    private readonly IRunningGame _running;
    private readonly CountrySystem _countries;
    private readonly Handler _clock;

    public PlayerLineDrawer(LineDrawer lines, IRunningGame running, CountrySystem countries, Handler clock)
    {
        _lines = lines;
        _running = running;
        _countries = countries;
        _clock = clock;
    }

    public void Initialize() => _clock.onActivated += DrawRoutesUnderWay;

    public void Dispose() => _clock.onActivated -= DrawRoutesUnderWay;

    public void PlayerLineDraw(Division division, IEnumerable<Province>? path)
    {
        ArgumentNullException.ThrowIfNull(division);
        if (!IsPlayers(division))
            return;
        if (path is null || !path.Any())
            _lines.DestroyProvinceLine(division);
        else
            _lines.DrawProvinceLine(division, path);
    }

    /// <summary>Draws the line of every division of the player that is under way.</summary>
    public void DrawRoutesUnderWay()
    {
        if (_running.Game is not { } game || !_countries.Countries.TryGetValue(game.PlayerCountryID, out var player))
            return;
        foreach (var division in player.Divisions.Values)
            if (division.Transform is { IsMoving: true, Path.Count: > 0 } transform)
                _lines.DrawProvinceLine(division, transform.Path);
    }

    private bool IsPlayers(Division division) =>
        _running.Game is { } game && string.Equals(division.Owner.Country.ID, game.PlayerCountryID, StringComparison.Ordinal);
}
