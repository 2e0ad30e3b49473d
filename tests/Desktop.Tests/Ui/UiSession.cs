using Quorvale.Engine.Core;
using Quorvale.Engine.Raylib;
using Quorvale.Engine.Tests.Support;

namespace Quorvale.Desktop.Tests.Ui;

/// <summary>The engine alone in a real window with the window's input attached, running one scene built by the test,
/// and driven by simulated mouse and keyboard input.</summary>
public sealed class UiSession : WindowSession
{
    public const string Title = "Quorvale UI fixture";

    public UiSession(Action<Scene> build)
        : base("quorvale-ui-", new WindowOptions { Title = Title, Resizable = false }, EngineWithInput)
    {
        Engine.Scenes.Register(new TestScene("UI fixture", build));
        Engine.Start(0);
        RunFrames(2);
        FocusWindow(Title);
    }
}
