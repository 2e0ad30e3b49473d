/*
 * Tests the order in which the engine draws components: by DrawOrder, then by creation where
 * orders are equal. Each test starts an engine with drawables that append their names to one
 * shared list, draws once, changes orders or switches components off and on, then draws again and
 * compares the names. The cases run from single changes to long random sequences checked against a
 * simple sorted model.
 */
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
            // b and c share an order, so the first drawing also checks that the earlier created
            // one comes first.
            b = Add(scene, "b", 5, drawn);
            c = Add(scene, "c", 5, drawn);
        });
        // Drawing once before the changes makes the engine order the drawables, so the second
        // drawing shows that it notices later changes.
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
    [InlineData("c=7 -c", "a b d e")]                           // out after its order changed, before a drawing
    [InlineData("c=7 -c +c", "a b d e c")]                      // and back in at its new order
    [InlineData("-a -b -c -d -e +e +a", "a e")]                  // all out, two back among the holes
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
        // The names from the first drawing are dropped so that the comparison sees only the one
        // after the operations.
        drawn.Clear();

        // No drawing happens between operations, so several changes to one drawable must add up
        // correctly. In "-c d=-1 +c", d moves to the front while c is off, and c then returns
        // between b and e, giving "d a b c e".
        foreach (string operation in operations.Split(' '))
        {
            // Names are one letter long, so the name is the first character of "x=n" and the
            // number starts at index 2.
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

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Many_drawables_switched_and_reordered_at_random_are_drawn_by_order_then_creation(int seed)
    {
        // A fixed seed makes a failing sequence repeatable.
        var random = new Random(seed);
        var drawn = new List<string>();
        var drawables = new List<OrderedDrawable>();
        var engine = SceneBuilding.StartEngine(scene =>
        {
            // Sixty drawables share the orders 0 to 3, so ties are plentiful. The list keeps them
            // in creation order, which the expected result relies on.
            for (int i = 0; i < 60; i++)
                drawables.Add(Add(scene, i.ToString("D2", System.Globalization.CultureInfo.InvariantCulture), random.Next(4), drawn));
        });

        for (int round = 0; round < 40; round++)
        {
            // A round makes 0 to 11 changes, so some rounds redraw with nothing changed. State
            // carries over between rounds, and a switched-off drawable can have its order changed
            // too.
            for (int change = random.Next(12); change > 0; change--)
            {
                OrderedDrawable drawable = drawables[random.Next(drawables.Count)];
                if (random.Next(3) == 0)
                    drawable.DrawOrder = random.Next(4);
                else
                    drawable.Enabled = !drawable.Enabled;
            }
            drawn.Clear();
            engine.Draw(new RecordingRenderer());

            // OrderBy is a stable sort, so drawables with equal orders stay in list order, which
            // is creation order.
            var expected = drawables.Where(d => d.Enabled).OrderBy(d => d.DrawOrder).Select(d => d.GameObject.Name);
            Assert.Equal(string.Join(' ', expected), string.Join(' ', drawn));
        }
    }

    /// <summary>
    /// Drawn is null until it is set here, and each drawable of a test gets the same list, so the
    /// list records the order across all of them.
    /// </summary>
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
