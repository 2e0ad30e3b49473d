using Quorvale.Desktop.Tests.EndToEnd;

namespace Quorvale.Desktop.Tests.MapView;

/// <summary>
/// A save made by running the built-in scenario without a window: Germany played, at war with Poland, with a new
/// German division on its capital sent five steps east through its own land.
/// </summary>
public sealed record WarUnderWaySave(string FileName, byte[] Contents, ulong DivisionUID, Vector2Int DivisionCell)
{
    public const string Name = "war under way";

    public static WarUnderWaySave Make() => HeadlessGermanGame.Run(run =>
    {
        var germany = run.Germany;
        run.Game.Resolve<WarDeclareSystem>().DeclareWar(germany, run.Country("Poland"));
        var home = germany.Cities.Values[0];
        var division = run.Spawn(germany, home, home.Coordinate);
        var cell = home.Coordinate;
        var target = germany.provinces
            .Where(p => p.Coordinate.y == cell.y && p.Coordinate.x > cell.x && p.Coordinate.x <= cell.x + 5)
            .OrderByDescending(p => p.Coordinate.x).First();
        division.Transform.SetPath(target);
        Assert.True(division.Transform.IsMoving, "the division is not under way");
        run.Frames(2);
        var (fileName, contents) = run.Save(Name);
        return new WarUnderWaySave(fileName, contents, division.UID, cell);
    });
}
