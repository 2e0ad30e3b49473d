using System.Numerics;
using Assets.Scripts.Layouts;
using Assets.Scripts.UI.GameInit;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.UI;
using Quorvale.UI.Guides;
using Sandbox.SandboxMenu;
using Tips.Diary.Systems;
using Tips.Diary.View;

namespace Quorvale.Setup.Scenes;

/// <summary>
/// The screens of the game scene: the game canvas (panels, windows, overlays, alerts, the toast) and, beneath it on
/// a canvas of their own, the three main layouts one switcher shows in turn: the start screen (shown first, with
/// the country picker and its back key), the game layout with the top bar (header and clock), the world rank view
/// and the diary (its introduction hint opens at Play, once per game), and the pause menu with its settings, guides,
/// statistics and sandbox pages, each with its back-key handler. The side panels of the player's country go into the
/// game canvas's switchers; the bottom bar opens them and the sea field, wars and diary windows.
/// </summary>
public sealed record GameScreenObjects(
    GameCanvas Canvas,
    LayoutSwitcher Layouts,
    SimpleLayout StartLayout,
    SimpleLayout GameLayout,
    SimpleLayout PauseLayout,
    GameHeaderBar TopBar,
    PauseMenuView Pause,
    CountryChanger CountryChanger,
    StartScreen StartScreen,
    CountryPanels Panels,
    PlayerWorldStatsSwitcherByTabs WorldStats,
    SeaWindows SeaWindows,
    DiarySystem Diary)
{
    /// <summary>Below the game canvas, so windows, alerts and toasts stand above the main layouts.</summary>
    public const int LayoutsSortOrder = -10;

    public static GameScreenObjects Build(Scene scene, GameStarterModel starter, GameScenarioModel scenarioModel)
    {
        var layoutsCanvas = UiControls.CreateCanvas(scene, "MainLayouts", LayoutsSortOrder);
        layoutsCanvas.Scaler!.FitsReferenceResolution = true;
        var switcherRect = UiControls.CreateRect(layoutsCanvas.GameObject, "Layouts");
        switcherRect.Stretch();
        var switcher = switcherRect.GameObject.AddComponent<LayoutSwitcher>();
        var startLayout = Layout(switcherRect.GameObject, "StartScreenLayout");
        var gameLayout = Layout(switcherRect.GameObject, "GameLayout");
        // The top bar starts with the game layout, that is after Play, when the player's country is known.
        var topBar = GameHeaderTemplate.Build(gameLayout.GameObject);
        var pause = PauseMenuTemplate.Build(switcher, gameLayout,
            new PauseMenuPages(Guides: GuidesPage, Statistics: WorldStatsTemplate.BuildStatisticsPage, Sandbox: SandboxMenuTemplate.BuildPage));
        var worldStats = WorldStatsTemplate.Build(gameLayout.GameObject);
        worldStats.GetComponent<RectTransform>()!.Place(new Vector2(1f, 0f),
            new Vector2(-GameHeaderTemplate.Margin, GameHeaderTemplate.BarHeight + GameHeaderTemplate.Margin), WorldStatsTemplate.Size);
        switcher.SetInitialLayout(startLayout);

        var canvas = GameCanvasTemplate.Build(scene);
        var seaWindows = SeaWindows.Build(canvas);
        var diaryWindow = DiaryTemplate.BuildWindow(canvas.Windows, canvas.WindowBlocker);
        var panels = CountryPanels.Build(canvas, gameLayout, topBar,
            [.. seaWindows.BottomBarEntries, (DiaryTemplate.ButtonKey, diaryWindow)]);
        var toast = canvas.Hub.Notification;
        var countryChanger = startLayout.GameObject.AddComponent<CountryChanger>();
        startLayout.GameObject.AddComponent<GameInitActionsHandler>();
        gameLayout.GameObject.AddComponent<GameActionsHandler>(h => h.SetNotification(toast));
        pause.Layout.GameObject.AddComponent<PauseActionsHandler>(h => h.SetNotification(toast));
        // On the game layout the diary follows the player only while the game shows: from Play on, not while paused.
        var diary = gameLayout.GameObject.AddComponent<DiarySystem>(d => d.SetUp(diaryWindow, DiaryTemplate.BuildIntroHint(), panels.Depot));
        var startScreen = StartScreenTemplate.Build(startLayout.GameObject, starter, countryChanger, scenarioModel, toast);
        return new GameScreenObjects(canvas, switcher, startLayout, gameLayout, pause.Layout, topBar, pause, countryChanger, startScreen,
            panels, worldStats, seaWindows, diary);
    }

    public SwitchedGameLayouts GameLayouts => new(Layouts, PauseLayout, GameLayout);

    // The guides page of the pause menu; its cross leads back to the pause view.
    private static Layout GuidesPage(GameObject pages, PauseMenu menu)
    {
        var guides = GuidesTemplate.Build(pages);
        guides.Close.Clicked += menu.ReturnToPauseView;
        return guides.Layout;
    }

    // The layouts carry no picture of their own: the map stays tappable wherever their panels do not cover it.
    private static SimpleLayout Layout(GameObject parent, string name)
    {
        var rect = UiControls.CreateRect(parent, name);
        rect.Stretch();
        return rect.GameObject.AddComponent<SimpleLayout>();
    }
}
