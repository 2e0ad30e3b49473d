/*
 * Checks that the factory copies a template under a parent with services injected and position set
 * before the copy wakes. Probe is the measuring tool: it stores in Awake what it could see at that
 * moment, so the tests can judge the order afterwards. Template builds a root and a child outside
 * a scene, and both tests confirm that the copying leaves it as it was.
 */
using System.Numerics;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Framework;

public sealed class UIFactoryTests
{
    /// <summary>
    /// The default text differs from the one bound in the first test, so a freshly made instance
    /// could not pass for the bound one.
    /// </summary>
    public sealed class Greeting
    {
        public string Text { get; init; } = "hello";
    }

    /// <summary>Writes down, when it wakes, whether its service was already there and where it stood.</summary>
    public sealed class Probe : Component
    {
        /// <summary>
        /// Still null if Awake runs before injection, in which case SeenAtWake is null as well.
        /// </summary>
        [Inject] private Greeting? _greeting;
        [SerializeField] private string _label = "";

        public string Label { get => _label; set => _label = value; }
        public string? SeenAtWake { get; private set; }
        public Vector3 PositionAtWake { get; private set; }

        protected override void Awake()
        {
            SeenAtWake = _greeting?.Text;
            PositionAtWake = Transform.Position;
        }
    }

    private static GameObject Template(out Probe root, out Probe child)
    {
        var template = new GameObject("Row");
        root = template.AddComponent<Probe>(p => p.Label = "root");
        child = template.CreateChild("Icon").AddComponent<Probe>(p => p.Label = "child");
        return template;
    }

    [Fact]
    public void A_copy_is_made_under_the_parent_and_injected_before_any_of_it_wakes()
    {
        var greeting = new Greeting { Text = "from the scene" };
        using var world = new UiWorld(bindings: b => b.BindInstance(greeting));
        var parent = world.Scene.CreateObject("List");
        var template = Template(out var rootProbe, out _);

        var copy = world.Resolve<UIFactory>().Instantiate(rootProbe, parent);

        Assert.NotSame(rootProbe, copy);
        Assert.Same(parent, copy.GameObject.Parent);
        Assert.Equal("root", copy.Label);
        Assert.Equal("from the scene", copy.SeenAtWake);
        // The child is checked too, since injection has to reach the whole copy and not just the
        // component that was asked for.
        var childCopy = copy.GameObject.FindChild("Icon")!.GetComponent<Probe>()!;
        Assert.Equal("from the scene", childCopy.SeenAtWake);
        Assert.Null(template.Scene);
    }

    [Fact]
    public void A_copy_placed_in_world_space_stands_there_when_it_wakes_and_the_template_is_untouched()
    {
        using var world = new UiWorld(bindings: b => b.BindInstance(new Greeting()));
        var parent = world.Scene.CreateObject("Markers");
        // The parent is moved and turned so that world and local values differ; under a parent at
        // the origin, mixing them up would go unnoticed.
        parent.Transform.LocalPosition = new Vector3(100f, 50f, 0f);
        parent.Transform.LocalRotation = 30f;
        var template = Template(out var rootProbe, out _);
        template.Transform.LocalPosition = new Vector3(7f, 7f, 0f);

        var copy = world.Resolve<UIFactory>().Instantiate(rootProbe, new Vector3(300f, 200f, 0f), 45f, parent);

        // Compared to three decimals, because converting through a rotated parent can leave small
        // rounding errors.
        Assert.Equal(300f, copy.PositionAtWake.X, 3);
        Assert.Equal(200f, copy.PositionAtWake.Y, 3);
        // The world rotation of 45 less the parent's 30 leaves 15 locally.
        Assert.Equal(15f, copy.Transform.LocalRotation, 3);
        Assert.Equal(new Vector3(7f, 7f, 0f), template.Transform.LocalPosition);
        Assert.Equal(0f, template.Transform.LocalRotation);
    }
}
