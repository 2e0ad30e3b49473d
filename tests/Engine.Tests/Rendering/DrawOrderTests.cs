using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tests.Core.Fixtures;

namespace Quorvale.Engine.Tests.Rendering;

public class DrawOrderTests
{
    [Fact]
    public void A_drawable_whose_order_changes_while_enabled_moves_to_its_new_place()
    {
        var drawn = new List<string>();
        OrderedDrawable a = null!, b = null!, c = null!;
        var engine = SceneBuilding.StartEngine(scene =>
        {
            a = Add(scene, "a", 0, drawn);
            b = Add(scene, "b", 5, drawn);
            c = Add(scene, "c", 5, drawn);
        });
        engine.Draw(new RecordingRenderer());
        Assert.Equal("a b c", string.Join(' ', drawn));

        drawn.Clear();
        a.DrawOrder = 10;
        c.DrawOrder = -1;
        engine.Draw(new RecordingRenderer());

        Assert.Equal("c b a", string.Join(' ', drawn));
    }

    // Operations between drawings: "-x" switches x off, "+x" on again, "x=n" gives it draw order n.
    [Theory]
    [InlineData("-c", "a b d e")]                               // out of the middle
    [InlineData("-a -e", "b c d")]                              // out of both ends
    [InlineData("-b -c -d +c", "a c e")]                        // back among the others at its place by creation
    [InlineData("-b +b -b", "a c d e")]                         // off, on and off again before one drawing
    [InlineData("-c d=-1 +c", "d a b c e")]                     // an order changed beside a hole
    public void Drawables_switched_off_and_on_leave_the_others_in_their_order(string operations, string expected)
    {
        var drawn = new List<string>();
        var drawables = new Dictionary<string, OrderedDrawable>();
        var engine = SceneBuilding.StartEngine(scene =>
        {
            foreach (string name in new[] { "a", "b", "c", "d", "e" })
                drawables[name] = Add(scene, name, 0, drawn);
        });
        engine.Draw(new RecordingRenderer());
        drawn.Clear();

        foreach (string operation in operations.Split(' '))
        {
            if (operation[0] == '-')
                drawables[operation[1..]].Enabled = false;
            else if (operation[0] == '+')
                drawables[operation[1..]].Enabled = true;
            else
                drawables[operation[..1]].DrawOrder = int.Parse(operation[2..], System.Globalization.CultureInfo.InvariantCulture);
        }
        engine.Draw(new RecordingRenderer());

        Assert.Equal(expected, string.Join(' ', drawn));
    }

    private static OrderedDrawable Add(Scene scene, string name, int order, List<string> drawn) =>
        scene.CreateObject(name).AddComponent<OrderedDrawable>(d =>
        {
            d.DrawOrder = order;
            d.Drawn = drawn;
        });

    private sealed class OrderedDrawable : Component, IDrawable
    {
        public int DrawOrder { get; set; }

        public List<string> Drawn { get; set; } = null!;

        public void Draw(IRenderer renderer) => Drawn.Add(GameObject.Name);
    }
}
