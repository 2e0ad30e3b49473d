using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.UI.MainMenu;

namespace Quorvale.Desktop.Tests.Menus;

/// <summary>
/// The real program in its window, started on a temporary data folder and run to its main menu, driven by simulated
/// mouse and keyboard input. Saves written before <see cref="StartToMenu"/> are in the saves folder the menu reads.
/// </summary>
public sealed class MenuSession : IDisposable
{
    public MenuSession() => Desktop = new DesktopSession();

    public DesktopSession Desktop { get; }

    public GameEngine Engine => Desktop.Engine;

    public string SavesFolder => Path.Combine(Desktop.Platform.Data.Root, global::Storage.SavesFolder);

    public Scene Scene => Engine.Scenes.ActiveScene!;

    public T Find<T>() where T : class => Scene.FindComponent<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The active scene has no {typeof(T).Name}.");

    public void StartToMenu()
    {
        Desktop.Start();
        Desktop.RunUntil(() => Engine.Scenes.ActiveScene?.BuildIndex == Constants.Scenes.menu && !Engine.Scenes.IsLoading);
        Desktop.RunFrames(3);
        WindowSession.FocusWindow("Quorvale");
        // The pointer starts away from every button, so no button is drawn highlighted by chance.
        MoveMouse(new Vector2(1270f, 10f));
    }

    public Button MenuButton(string name) =>
        Find<MainMenuView>().GameObject.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.GameObject.Name == name);

    public void MoveMouse(Vector2 windowPoint) => Desktop.MoveMouse(windowPoint);

    /// <summary>A tap: the button is held for a few frames, then released where it was pressed.</summary>
    public void Click(Vector2 windowPoint) => Desktop.Click(windowPoint);

    public void Click(Component component) => Click(ScreenPlace.Center(component));

    /// <summary>Draws one more frame and returns its screenshot; with QUORVALE_SHOTS set, a copy goes to that folder.</summary>
    public Screenshot Capture(string name)
    {
        var shot = Desktop.Capture(name);
        if (Environment.GetEnvironmentVariable("QUORVALE_SHOTS") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.Copy(Desktop.ScreenshotPath(name), Path.Combine(folder, name + ".png"), overwrite: true);
        }
        return shot;
    }

    public void Dispose() => Desktop.Dispose();
}
