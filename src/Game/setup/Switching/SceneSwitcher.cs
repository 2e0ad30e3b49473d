using System.Collections;
using Quorvale.Booting;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// Changes between the menu and the game scene behind a loading screen. Each operation sets <see cref="Global"/>
/// first, so the next scene finds the game in its final state, and then starts the load. A change requested while
/// a scene is loading is ignored with a warning: the screens could otherwise leave <see cref="Global"/> describing
/// a game other than the scene being loaded. Lives in the project context for the whole run.
/// </summary>
public sealed class SceneSwitcher : Component
{
    [SerializeField] private GameObject? _loadingScreen;
    private SceneLoadOperation? _loading;

    /// <summary>Sets the template of the loading screen while the project context is built.</summary>
    public void SetLoadingScreen(GameObject template) => _loadingScreen = template;

    /// <summary>True while a scene load, this switcher's or another, is under way.</summary>
    public bool IsSwitching => _loading is { IsDone: false } || Engine?.Scenes.IsLoading == true;

    /// <summary>Clears the running game and the scenario and loads the game scene for a new game.</summary>
    public void StartNewGame()
    {
        if (IsRefused(Constants.Scenes.game))
            return;
        Global.Game = null;
        Global.Scenario = null;
        StartRoutine(LoadSceneAsync(Constants.Scenes.game));
    }

    /// <summary>Makes the saved game the running one and loads the game scene; the scenario stays until the world is generated.</summary>
    public void LoadExistingGame(string fileName, GameInfo gameInfo)
    {
        if (IsRefused(Constants.Scenes.game))
            return;
        Global.Game = new GameModel(fileName, gameInfo);
        StartRoutine(LoadSceneAsync(Constants.Scenes.game));
    }

    /// <summary>Clears the running game and loads the menu scene; the scenario stays.</summary>
    public void ExitToMainMenu()
    {
        if (IsRefused(Constants.Scenes.menu))
            return;
        Global.Game = null;
        StartRoutine(LoadSceneAsync(Constants.Scenes.menu));
    }

    private bool IsRefused(int sceneBuildIndex)
    {
        if (!IsSwitching)
            return false;
        Log.Warning($"A scene is still loading; the change to scene {sceneBuildIndex} is ignored.");
        return true;
    }

    /// <summary>
    /// Starts the load, shows the loading screen in the scene being left (it goes with that scene) and moves its
    /// bar once per frame until the load is done.
    /// </summary>
    private IEnumerator LoadSceneAsync(int sceneBuildIndex)
    {
        var scenes = Engine!.Scenes;
        var operation = scenes.LoadSceneAsync(sceneBuildIndex, LoadSceneMode.Single);
        _loading = operation;
        var view = ShowLoadingScreen(scenes.ActiveScene);
        while (!operation.IsDone)
        {
            view.SetProgress(LoadMenu.BarValue(operation.Progress));
            yield return null;
        }
    }

    private LoadingScreenView ShowLoadingScreen(Scene? current)
    {
        var template = _loadingScreen
            ?? throw new InvalidOperationException($"The loading-screen template \"{LoadingScreenTemplate.Path}\" is missing.");
        var scene = current ?? throw new InvalidOperationException("There is no scene to show the loading screen in.");
        var instance = scene.Instantiate(template);
        return instance.GetComponent<LoadingScreenView>()
            ?? throw new InvalidOperationException($"The loading-screen template \"{LoadingScreenTemplate.Path}\" has no LoadingScreenView at its root.");
    }
}
