using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Map.Lines;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.Ui.Map;

/// <summary>
/// The war rules' strip of provinces (x 0..4 Alpha's, 5..9 Beta's, three rows; Alpha leads) with the scene's path
/// line drawer on it, growing along a straight curve. Frames are played on the world's engine. Its tests belong to
/// "World statics".
/// </summary>
public sealed class PathLinesWorld : IDisposable
{
    public const float Frame = 0.01f;

    public PathLinesWorld()
    {
        World = WarfareWorld.Strip();
        var root = World.Scene!.CreateObject("PathLines");
        Parent = root.CreateChild("Lines");
        Drawer = root.AddComponent<LineDrawer>(d =>
        {
            d.SetUp(Parent, AnimationCurve.Linear(0f, 0f, 1f, 1f));
            d.Construct(World.Tilemap);
        });
    }

    public WarfareWorld World { get; }

    public GameObject Parent { get; }

    public LineDrawer Drawer { get; }

    /// <summary>The provinces of the middle row from x = 1 up to <paramref name="lastX"/>: the route of a division on (0, 1).</summary>
    public List<Province> RouteAlongRow(int lastX, int fromX = 1) =>
        Enumerable.Range(fromX, lastX - fromX + 1).Select(x => World.At(x, 1)).ToList();

    public Division SpawnAlpha(int x = 0, int y = 1) => World.Spawn(World.Alpha, "alpha_capital", x, y);

    /// <summary>Points the division's line shows; 0 without a line.</summary>
    public int Shown(Division division) =>
        Drawer.Lines.TryGetValue(division.UID, out var line) ? line.LineRenderer.PositionCount : 0;

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            World.Engine.Frame(Frame);
    }

    /// <summary>Plays frames until the line shows all its points; the seconds it took (at most 1 s).</summary>
    public float SecondsUntilWhole(Division division, int points)
    {
        float seconds = 0f;
        while (Shown(division) < points && seconds < 1f)
        {
            Frames(1);
            seconds += Frame;
        }
        return seconds;
    }

    public void Dispose() => World.Dispose();
}
