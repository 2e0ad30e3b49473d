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
