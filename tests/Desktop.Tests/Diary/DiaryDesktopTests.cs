using Quorvale.Desktop.Tests.EndToEnd;
using Quorvale.Desktop.Tests.Sandbox;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;
using Quorvale.UI;
using Sandbox.SandboxMenu;
using Sandbox.SandboxMenu.Pages;
using Tips.Diary.Base;
using Tips.Diary.Enums;
using Tips.Diary.Systems;
using Tips.Diary.View;

namespace Quorvale.Desktop.Tests.Diary;

/// <summary>
/// The tips diary in the window, in a new game as France, whose scenario shares already complete the production,
/// research and population tips: Play opens the introduction hint; the bottom bar's diary closes it and shows the
/// depot tip alone; once the depot menu was opened the diary shows the conscription-rate tip. Then ten ships from the
/// pause menu's sandbox, a save, the way out and the save loaded again: no hint, the tips and the ships as they were.
/// The hint, the diary and the sandbox page are checked in every language for text beyond its box.
/// </summary>
public sealed class DiaryDesktopTests
{
    private const string SaveName = "diary tips";

    [Fact]
    public void The_hint_opens_at_play_the_diary_follows_the_depot_to_the_rate_tip_and_a_loaded_game_opens_no_hint()
    {
        using var player = new PlayerSession();
        var screens = new ScreenChecks(player);
        var failures = screens.Failures;
        player.StartToMenu();

        void Check(string name) => screens.CheckInEveryLocale(name);

        var (france, map) = player.PlayNewGameAs("Paris", "France", keepIntroHint: true);
        screens.Rest = map.SeaPoint();
        var diary = player.Find<DiarySystem>();
        var statuses = player.SceneContext.Resolve<DiaryContainer>();
        var hint = Assert.IsType<DiaryIntroHintView>(diary.IntroHint);
        Assert.Equal(DiaryIntroHintStatus.Opened, statuses.DiaryIntroHintStatus);
        Check("diary-intro-hint");

        var bar = player.Find<BottomMenu>().GameObject;
        var window = player.Scene.FindComponent<DiaryWindow>(includeInactive: true)!;
        void OpenDiary()
        {
            player.Click(player.ShownButton(DiaryTemplate.ButtonKey, bar));
            Assert.True(window.GameObject.ActiveSelf, "the bar's button opens the diary");
        }
        void CloseDiary()
        {
            player.Click(player.ShownButton("Close", window.GameObject));
            screens.Settle();
            Assert.False(window.GameObject.ActiveSelf);
        }
        DiaryEntryType[] Shown() => window.Entries.Where(v => v.GameObject.ActiveSelf).Select(v => v.Entry!.Type).ToArray();

        OpenDiary();
        screens.Settle();
        Assert.True(hint.IsDestroyed, "the diary closes the hint");
        Assert.Null(diary.IntroHint);
        Assert.Equal([DiaryEntryType.DepotProductionCheck], Shown());
        Assert.False(window.Placeholder!.ActiveSelf);
        Assert.Equal(DepotProductionCheckStatus.Viewed, statuses.DepotProductionCheckStatus);
        Check("diary-depot-tip");
        CloseDiary();

        player.Click(player.ShownButton(DepotMenuTemplate.TitleKey, bar));
        var depot = player.Find<DepotMenu>();
        Assert.Equal(DepotProductionCheckStatus.Completed, statuses.DepotProductionCheckStatus);
        player.Click(player.ShownButton("Close", depot.GameObject));
        screens.Settle();
        Assert.False(depot.IsActive);

        OpenDiary();
        screens.Settle();
        Assert.Equal([DiaryEntryType.ConscriptionRateChange], Shown());
        Assert.Equal(ConscriptionRateChangeStatus.Viewed, statuses.ConscriptionRateChangeStatus);
        Check("diary-conscription-rate-tip");
        CloseDiary();

        // Ten ships through the pause menu's sandbox, for France.
        player.Key("Escape");
        player.Desktop.RunFrames(30);
        var pause = player.Find<PauseMenu>().GameObject;
        player.Click(player.ShownButton("Sandbox", pause));
        player.Desktop.RunFrames(10);
        var main = player.Find<MainPage>();
        var own = main.CountryViews.Single(v => v.Country == france);
        SandboxDesktopTests.ScrollIntoView(player, own);
        player.Click(own);
        var page = player.Find<CountryPageView>();
        Assert.Same(france, page.Country);
        float ships = france.shipBase.Count;
        page.Ships.Slider.Value = 10f;
        player.Click(player.ShownButton("Confirm", page.Ships.GameObject));
        Assert.Equal(ships + 10f, france.shipBase.Count);
        Assert.Equal(FormatNumbers.Format(ships + 10f), page.Ships.GameObject.FindChild("Count")!.GetComponent<TextLabel>()!.Text);
        Check("diary-sandbox-ships-added");
        player.Click(player.ShownButton("Close", page.GameObject));
        player.Desktop.RunFrames(10);
        player.Click(player.ShownButton("Close", pause));
        player.Desktop.RunFrames(10);

        SaveAndLeave(player, pause);
        LoadSave(player);

        // Loaded and played: the hint stays closed, the tips and the ships are as they were saved.
        player.Click(player.Find<GameStarterView>().PlayButton);
        screens.Settle();
        Assert.DoesNotContain(player.Scene.FindComponents<DiaryIntroHintView>(includeInactive: true), h => !h.IsDestroyed);
        Assert.Null(player.Find<DiarySystem>().IntroHint);
        var loaded = player.SceneContext.Resolve<DiaryContainer>();
        Assert.Equal((DepotProductionCheckStatus.Completed, ConscriptionRateChangeStatus.Viewed),
            (loaded.DepotProductionCheckStatus, loaded.ConscriptionRateChangeStatus));
        Assert.Equal(ships + 10f, player.SceneContext.Resolve<CountrySystem>().Countries[france.ID].shipBase.Count);
        screens.Check("diary-loaded-game");

        Assert.True(failures.Count == 0, string.Join(Environment.NewLine, failures));
    }

    private static void SaveAndLeave(PlayerSession player, GameObject pause)
    {
        player.Click(player.ShownButton("Save", pause));
        var alert = player.Scene.FindComponents<InputFieldAlert>().Single(a => a.IsActiveAndEnabled);
        player.Click(alert.InputField!);
        player.Type(SaveName);
        Assert.Equal(SaveName, alert.InputField!.Text);
        player.Click(player.ShownButton("Yes", alert.GameObject));
        player.Desktop.RunUntil(() => !alert.GameObject.ActiveSelf, maxFrames: 300);
        var saves = player.Project.Resolve<global::Storage>().GameSaveSystem;
        Assert.True(File.Exists(Path.Combine(saves.Directory, SaveName + ".qvl")), "the save is written to the saves folder");
        player.Click(player.ShownButton("ExitToMenu", pause));
        player.WaitForScene(Constants.Scenes.menu);
    }

    private static void LoadSave(PlayerSession player)
    {
        player.LoadFromMenu(SaveName + ".qvl");
    }
}
