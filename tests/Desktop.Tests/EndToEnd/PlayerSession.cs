using System.Numerics;
using Assets.Scripts.Countries;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.UI;
using Quorvale.UI.LoadGame;
using Quorvale.UI.MainMenu;

namespace Quorvale.Desktop.Tests.EndToEnd;

/// <summary>
/// The real program in its window, played through its screens with the mouse and keyboard. Controls are found among
/// the active scene's objects, so clicks follow the layout; every screenshot is kept under the test output's
/// TestResults/screens folder.
/// </summary>
public sealed class PlayerSession : IDisposable
{
    public static readonly Vector2 WindowSize = new(1280f, 720f);

    public PlayerSession(bool developerMode = false) => Desktop = new DesktopSession(developerMode);

    public DesktopSession Desktop { get; }

    public GameEngine Engine => Desktop.Engine;

    public Scene Scene => Engine.Scenes.ActiveScene!;

    public CompositionContext Project => CompositionRoot.ContextOf(Engine.PersistentScene)!;

    public CompositionContext SceneContext => CompositionRoot.ContextOf(Scene)!;

    public static string ScreensFolder => Path.Combine(AppContext.BaseDirectory, "TestResults", "screens");

    public void StartToMenu()
    {
        Desktop.Start();
        WaitForScene(Constants.Scenes.menu);
        WindowSession.FocusWindow("Quorvale");
        // A newly focused window takes the pointer only after a few frames; the pointer then rests off every button.
        Desktop.RunFrames(10);
        Desktop.MoveMouse(new Vector2(1270f, 10f));
    }

    public void WaitForScene(int buildIndex, int maxFrames = 1200)
    {
        Desktop.RunUntil(() => Engine.Scenes.ActiveScene?.BuildIndex == buildIndex && !Engine.Scenes.IsLoading, maxFrames);
        Desktop.RunFrames(5);
    }

    public T Find<T>() where T : class => Scene.FindComponent<T>()
        ?? throw new InvalidOperationException($"The active scene shows no {typeof(T).Name}.");

    /// <summary>The one shown, clickable button of that object name (under <paramref name="within"/> if given).</summary>
    public Button ShownButton(string name, GameObject? within = null)
    {
        var buttons = within?.GetComponentsInChildren<Button>() ?? Scene.FindComponents<Button>();
        var shown = buttons.Where(b => b.GameObject.Name == name && b.IsActiveAndEnabled && b.IsInteractable()).ToList();
        Assert.True(shown.Count == 1, $"Expected one shown '{name}' button, found {shown.Count}.");
        return shown[0];
    }

    /// <summary>The texts of every label the active scene shows.</summary>
    public List<string> ShownTexts() =>
        Scene.FindComponents<TextLabel>().Where(l => l.IsActiveAndEnabled).Select(l => l.Text).ToList();

    /// <summary>
    /// From the main menu, by clicks: New game, the country of the named city chosen on the start screen's map, Play
    /// (which opens the diary's introduction hint: closed unless <paramref name="keepIntroHint"/>).
    /// The country and the map's window points.
    /// </summary>
    public (Country Country, MapPoints Map) PlayNewGameAs(string cityID, string prototypeID, bool keepIntroHint = false)
    {
        Click(ShownButton("NewGame", Find<MainMenuView>().GameObject));
        WaitForScene(Constants.Scenes.game);
        var starter = Find<GameStarterView>();
        var map = new MapPoints(Scene, ScreenPlace.Rect(starter).X);
        var countries = SceneContext.Resolve<CountrySystem>().Countries.Values;
        var (country, point) = map.CountryPoints(countries, [cityID], 1)[0];
        Assert.Equal(prototypeID, ProtoCountry.GetID(country));
        Click(point);
        if (keepIntroHint)
            Click(starter.PlayButton);
        else
            Play();
        Assert.Equal(country.ID, Global.Game!.PlayerCountryID);
        return (country, map);
    }

    /// <summary>Starts the program to its main menu with the save put into its saves folder, then loads it from
    /// the menu (see <see cref="LoadFromMenu"/>).</summary>
    public void LoadIntoNewProgram(string fileName, byte[] contents)
    {
        StartToMenu();
        File.WriteAllBytes(Path.Combine(Project.Resolve<global::Storage>().GameSaveSystem.Directory, fileName), contents);
        LoadFromMenu(fileName);
    }

    /// <summary>From the main menu, opens the load-game screen, picks the save of that file name, loads it and waits
    /// for the game scene (its start screen, before Play).</summary>
    public void LoadFromMenu(string fileName)
    {
        Click(ShownButton("LoadGame", Find<MainMenuView>().GameObject));
        Click(Find<LoadGameView>().Visualizers.Single(v => v.FileName == fileName));
        Click(ShownButton("Load", Find<LoadGameInteracation>().Interactions!.GameObject));
        WaitForScene(Constants.Scenes.game);
    }

    /// <summary>Clicks the start screen's Play and closes the diary's introduction hint if it opens; the mouse then
    /// rests where it clicked Play.</summary>
    public void Play()
    {
        var play = ScreenPlace.Center(Find<GameStarterView>().PlayButton);
        Click(play);
        Desktop.CloseIntroHint(play);
    }

    public void Click(Component component) => Desktop.Click(ScreenPlace.Center(component));

    public void Click(Vector2 windowPoint) => Desktop.Click(windowPoint);

    public void Key(string key) => Desktop.Key(key);

    public void Type(string text) => Desktop.Type(text);

    /// <summary>Draws one more frame, keeps its screenshot as <paramref name="name"/>.png and returns its pixels.</summary>
    public Screenshot Capture(string name)
    {
        var shot = Desktop.Capture(name);
        Directory.CreateDirectory(ScreensFolder);
        File.Copy(Desktop.ScreenshotPath(name), Path.Combine(ScreensFolder, name + ".png"), overwrite: true);
        return shot;
    }

    public void Dispose() => Desktop.Dispose();
}
