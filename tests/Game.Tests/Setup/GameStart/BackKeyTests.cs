/*
 * Follows the back key through the start screen, the running game and the pause layout. Its effect
 * depends on the handler held in InputConfig.EscClick, which changes together with the layout, so
 * the tests check both.
 */
using Assets.Scripts.UI.GameInit;
using Quorvale.Inputs;
using Quorvale.Tests.Setup.GameScene;
using Quorvale.UI;

namespace Quorvale.Tests.Setup.GameStart;

[Collection("World statics")]
public sealed class BackKeyTests : IDisposable
{
    private readonly GameSession _session = new();

    public void Dispose() => _session.Dispose();

    private string CurrentLayout => _session.Find<LayoutSwitcher>().Current!.GameObject.Name;

    private void Play()
    {
        _session.StartNewGame();
        _session.Find<CountryChanger>().Change(_session.TappableProvince().Country);
        _session.StartScreen.Starter.PlayButton.Click();
    }

    [Fact]
    public void The_back_key_on_the_start_screen_leaves_to_the_main_menu()
    {
        _session.StartNewGame();

        _session.PressBack();
        _session.RunUntil(() => _session.ActiveScene.BuildIndex == Constants.Scenes.menu && !_session.Engine.Scenes.IsLoading);

        Assert.Null(Global.Game);
    }

    [Fact]
    public void In_the_game_the_back_key_pauses_into_the_pause_layout_and_back_again_without_resuming()
    {
        Play();
        var input = _session.Game.Resolve<InputConfig>();
        var time = _session.Game.Resolve<TimeModel>();
        var toast = _session.Find<GameUIBehaviour>().Notification;
        Assert.Null(input.TilemapClick);
        // Clock running and toast visible beforehand, so that the press has something to pause and
        // something to hide.
        time.Resume();
        toast.Notify("citiesNotFound");

        _session.PressBack();
        Assert.Equal("PauseLayout", CurrentLayout);
        Assert.True(time.IsPause.Value);
        Assert.False(toast.IsShown);
        Assert.Equal("PauseActionsHandler", input.EscClick!.GetType().Name);

        // Shown again because the first press hid it; the way back must hide it too.
        toast.Notify("citiesNotFound");
        _session.PressBack();
        Assert.Equal("GameLayout", CurrentLayout);
        Assert.True(time.IsPause.Value);
        Assert.False(toast.IsShown);
        Assert.Equal("GameActionsHandler", input.EscClick!.GetType().Name);

        // A third press shows that the game's handler was really restored and the cycle can
        // repeat.
        _session.PressBack();
        Assert.Equal("PauseLayout", CurrentLayout);
    }
}
