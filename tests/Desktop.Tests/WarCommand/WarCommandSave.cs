using Quorvale.Desktop.Tests.EndToEnd;

namespace Quorvale.Desktop.Tests.WarCommand;

/// <summary>
/// A save made by running the built-in scenario without a window: Germany played and ready for war against Poland
/// (no war yet), with two new divisions on a German province at the Polish border and two on a German port, and
/// active ships in the German ship base, and a Polish division across the border. It names the border province, an
/// own neighbour of it, the port, another German port and the Polish division's province.
/// </summary>
public sealed record WarCommandSave(string FileName, byte[] Contents, Vector2Int Border, Vector2Int Neighbour, Vector2Int Port,
    Vector2Int OtherPort, Vector2Int Polish)
{
    public const string Name = "war command";
    public const int Divisions = 2;
    public const float Ships = 12f;
    public const int ActiveShips = 8;

    public static WarCommandSave Make() => HeadlessGermanGame.Run(run =>
    {
        var game = run.Game;
        var germany = run.Germany;
        var poland = run.Country("Poland");
        game.Resolve<WarReadySystem>().Ready(germany, poland);
        germany.shipBase.Produce(Ships);
        germany.shipBase.Active = ActiveShips;

        var neighbours = game.Resolve<MapAlgorithms>().NeighborFinder;
        bool Free(Province p) => p.City is null && p.DivisionContainer.IsEmpty;
        var border = germany.provinces.First(p => Free(p)
            && neighbours.GetNeighbors(p).Any(n => ReferenceEquals(n.Country, poland))
            && neighbours.GetNeighbors(p).Any(n => ReferenceEquals(n.Country, germany) && Free(n)));
        var neighbour = neighbours.GetNeighbors(border).First(n => ReferenceEquals(n.Country, germany) && Free(n));
        // Ports are mostly cities: a port's divisions may stand beside its city's marker.
        var polish = neighbours.GetNeighbors(border).First(n => ReferenceEquals(n.Country, poland) && Free(n));
        var ports = germany.ports.Where(p => p.DivisionContainer.IsEmpty).ToList();
        Assert.True(ports.Count >= 2, $"Germany has {ports.Count} ports without divisions of {germany.ports.Count}");
        var port = ports[0];
        var otherPort = ports.OrderByDescending(p => Distance(p, port)).First();

        var home = germany.Cities.Values[0];
        foreach (var place in new[] { border, port })
            for (int i = 0; i < Divisions; i++)
                run.Spawn(germany, home, place.Coordinate);
        run.Spawn(poland, poland.Cities.Values[0], polish.Coordinate);
        run.Frames(2);

        var (fileName, contents) = run.Save(Name);
        return new WarCommandSave(fileName, contents, border.Coordinate, neighbour.Coordinate, port.Coordinate,
            otherPort.Coordinate, polish.Coordinate);
    });

    private static int Distance(Province a, Province b) =>
        Math.Abs(a.Coordinate.x - b.Coordinate.x) + Math.Abs(a.Coordinate.y - b.Coordinate.y);
}
