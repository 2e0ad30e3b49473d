/*
 * Gives the panel and window tests a ready screen. The constructor fills the properties inside the
 * world's build callback and then runs one frame, so a test can use them at once. The panels and
 * the window write to one Calls list, which lets a test check the order of calls across them.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Ui.Framework;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Panels;

/// <summary>The game canvas as the game builds it, with a city panel and a research panel under the left-menu switcher,
/// a plain panel under the bottom-menu switcher and one window.</summary>
public sealed class GameScreen : IDisposable
{
    public GameScreen()
    {
        World = new UiWorld((scene, world) =>
        {
            Canvas = GameCanvasTemplate.Build(scene);
            var left = Canvas.Canvas.GameObject.FindChild("LeftMenus")!;
            var bottom = Canvas.Canvas.GameObject.FindChild("BottomMenus")!;
            City = Panel<NamedPanel>(left, "City");
            Research = Panel<NamedPanel>(left, "Research");
            Production = Panel<PlainPanel>(bottom, "Production");
            Window = WindowTemplate.Create<RecordingWindow>(Canvas.Windows, "Wars", Canvas.WindowBlocker, "Wars");
            Window.Calls = Calls;
            world.AddInstaller(Canvas.Installer);
        });
        World.Frame();
    }

    public UiWorld World { get; }
    public GameCanvas Canvas { get; private set; } = null!;
    public NamedPanel City { get; private set; } = null!;
    public NamedPanel Research { get; private set; } = null!;
    public PlainPanel Production { get; private set; } = null!;
    public RecordingWindow Window { get; private set; } = null!;
    /// <summary>
    /// Property initialisers run before the constructor body, so the list exists when the build
    /// callback hands it out.
    /// </summary>
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Long enough for a window to finish sliding in or out.
    /// </summary>
    public void Settle() => World.Run(0.7f);

    public void Dispose() => World.Dispose();

    private T Panel<T>(GameObject parent, string name) where T : LeftMenuBase, new()
    {
        var rect = UiControls.CreateRect(parent, name);
        // Starts hidden, so no panel counts as open until a test opens it.
        rect.GameObject.SetActive(false);
        var panel = rect.GameObject.AddComponent<T>();
        // Calls is declared on each panel type separately, so a new type needs its own branch here
        // or its calls go unrecorded.
        if (panel is NamedPanel named)
            named.Calls = Calls;
        if (panel is PlainPanel plain)
            plain.Calls = Calls;
        return panel;
    }
}
