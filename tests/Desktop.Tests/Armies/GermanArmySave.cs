using Quorvale.Desktop.Tests.EndToEnd;
using Quorvale.UI;

namespace Quorvale.Desktop.Tests.Armies;

/// <summary>
/// A save made by running the built-in scenario without a window: Germany played, with an army of four new
/// divisions standing on its capital, made through the game screen's army list.
/// </summary>
public sealed record GermanArmySave(string FileName, byte[] Contents, Vector2Int Capital, IReadOnlyList<ulong> DivisionUIDs)
{
    public const string Name = "german army";
    public const int Divisions = 4;

    public static GermanArmySave Make() => HeadlessGermanGame.Run(run =>
    {
        var germany = run.Germany;
        var capital = germany.Capital.Current;
        var divisions = Enumerable.Range(0, Divisions).Select(_ => run.Spawn(germany, capital, capital.Coordinate)).ToList();
        run.Game.Resolve<ArmyGroupVisualizer>().NewArmy(germany.ID, divisions);
        run.Frames(2);
        var (fileName, contents) = run.Save(Name);
        return new GermanArmySave(fileName, contents, capital.Coordinate, divisions.Select(d => d.UID).ToList());
    });
}
