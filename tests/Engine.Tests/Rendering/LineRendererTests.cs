/*
 * Tests how a line component turns its points into draw commands. Most tests build a scene with a
 * line and usually a main camera, draw it through a recording renderer and inspect the segments,
 * the circles that round the joins and the world view. The last one checks the point list and
 * length without drawing.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tests.Core.Fixtures;

namespace Quorvale.Engine.Tests.Rendering;

public class LineRendererTests
{
    /// <summary>
    /// The line is 0.2 units wide and the camera shows 3 units above and below its centre. Without
    /// a camera the line has no view to draw through.
    /// </summary>
    private static (GameEngine Engine, LineRenderer Line) Scene(bool withCamera = true)
    {
        LineRenderer line = null!;
        var engine = SceneBuilding.StartEngine(scene =>
        {
            if (withCamera)
            {
                var camera = scene.CreateObject("Camera");
                camera.Tag = Camera.MainCameraTag;
                camera.AddComponent<Camera>(c => c.OrthographicSize = 3f);
            }
            line = scene.CreateObject("Line").AddComponent<LineRenderer>(l => l.Width = 0.2f);
        });
        return (engine, line);
    }

    [Fact]
    public void A_solid_line_draws_one_segment_per_pair_of_points_with_round_joins_in_world_units()
    {
        var (engine, line) = Scene();
        line.SetPositions([new(0, 0), new(1, 0), new(1, 2)]);
        // Equal end colours make the line solid, which lets each pair of points stay a single
        // segment.
        line.StartColor = line.EndColor = new Color(9, 8, 7);
        var renderer = new RecordingRenderer(new Vector2(600, 600));

        engine.Draw(renderer);

        var segments = renderer.CommandsOf<LineCommand>();
        Assert.Equal(new[] { (new Vector2(0, 0), new Vector2(1, 0)), (new Vector2(1, 0), new Vector2(1, 2)) },
            segments.Select(s => (s.From, s.To)));
        Assert.All(segments, s => Assert.True(s.InWorld && s.Width == 0.2f && s.Color == new Color(9, 8, 7)));
        // Only the middle point joins two segments, so there is one circle, with half the line's
        // width as radius; the two ends get none.
        var join = Assert.Single(renderer.CommandsOf<FillCircleCommand>());
        Assert.Equal((new Vector2(1, 0), 0.1f), (join.Center, join.Radius));
        // 600 pixels over a visible height of 6 units give 100 pixels per unit.
        Assert.Equal(100f, renderer.CommandsOf<BeginWorldCommand>().Single().View.PixelsPerUnit);
    }

    [Fact]
    public void A_gradient_is_spread_along_the_length()
    {
        var (engine, line) = Scene();
        line.SetPositions([new(0, 0), new(3, 0), new(4, 0)]);
        line.ColorGradient = Gradient.Between(new Color(0, 0, 0), new Color(200, 0, 0));
        var renderer = new RecordingRenderer();

        engine.Draw(renderer);

        var pieces = renderer.CommandsOf<LineCommand>();
        // Each of the two segments is cut into 8 pieces, coloured by the middle of the piece along
        // the whole length of 4. The first piece is 3/8 long, so its middle lies at 0.1875 and
        // gives 200 * 0.1875 / 4, about 9; the last lies at 3.9375 and gives about 197. The join
        // at 3 gives 150.
        Assert.Equal(16, pieces.Count);
        Assert.Equal(new Color(9, 0, 0), pieces[0].Color);
        Assert.Equal(new Color(197, 0, 0), pieces[^1].Color);
        Assert.Equal(new Color(150, 0, 0), renderer.CommandsOf<FillCircleCommand>().Single().Color);
        Assert.True(pieces.Zip(pieces.Skip(1)).All(p => p.First.Color.R <= p.Second.Color.R));
    }

    [Fact]
    public void Short_lines_and_lines_without_a_camera_draw_nothing()
    {
        var (engine, line) = Scene(withCamera: false);
        line.SetPositions([new(0, 0), new(1, 1)]);
        var renderer = new RecordingRenderer();
        engine.Draw(renderer);
        // The second scene has a camera but a line of one point. Both scenes draw into the same
        // renderer, so one check covers both.
        var (other, single) = Scene();
        single.PositionCount = 1;
        other.Draw(renderer);

        Assert.DoesNotContain(renderer.Commands, c => c is LineCommand or BeginWorldCommand);
    }

    [Fact]
    public void The_point_count_keeps_the_first_points_and_adds_new_ones_at_the_origin()
    {
        var line = new GameObject().AddComponent<LineRenderer>();
        line.SetPositions([new(1, 1), new(2, 2), new(3, 3)]);

        // Shrinking drops (3, 3) for good, so growing again adds the origin and not the old point.
        line.PositionCount = 2;
        line.PositionCount = 3;

        Assert.Equal(new Vector2(2, 2), line.GetPosition(1));
        Assert.Equal(Vector2.Zero, line.GetPosition(2));
        // The path runs from (1, 1) to (2, 2), √2 long, and on to the origin, √8 long.
        Assert.Equal(MathF.Sqrt(2f) + MathF.Sqrt(8f), line.Length, 4);
    }
}
