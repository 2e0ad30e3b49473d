/*
 * Runs the army list and controller inside a whole game session instead of a test canvas. It
 * covers how the container binds them, a save and load round trip, and leaving for the main menu
 * in the middle of an order. PlayWithAnArmy brings a session to the point where the player owns an
 * army; the tests then act through the session and read its collected errors at the end.
 */
using Assets.Scripts.Loaders;
using Quorvale.Tests.Setup.GameScene;
using Quorvale.UI;
using Tips.Diary.Systems;

namespace Quorvale.Tests.Ui.Armies;

/// <summary>
/// The army list and controller in the game scene: bound once, as the loading of a game and the tips diary reach
/// them, and a saved army of the player shown again after the save is loaded and played.
/// </summary>
[Collection("World statics")]
public sealed class ArmySceneTests : IDisposable
{
    private readonly GameSession _session = new();

    public void Dispose() => _session.Dispose();

    [Fact]
    public void The_game_scene_binds_the_army_list_and_controller_as_the_army_panel_and_the_order_button()
    {
        _session.StartNewGame();

        var list = _session.Game.Resolve<ArmyGroupVisualizer>();
        var controller = _session.Game.Resolve<ArmyControllerMenu>();
        Assert.Same(list, _session.Game.Resolve<IArmyPanel>());
        Assert.Same(controller, _session.Game.Resolve<IArmyOrderEvents>());
        // Comparing the resolved objects with those found in the scene shows that the container
        // hands out the scene's own components, not second copies.
        Assert.Same(list, _session.Find<ArmyGroupVisualizer>());
        Assert.Same(controller, _session.Find<ArmyControllerMenu>());
    }

    [Fact]
    public void A_saved_army_of_the_player_is_listed_again_after_loading_and_play()
    {
        var (player, divisions) = PlayWithAnArmy(3);
        Assert.Equal("3", Assert.Single(_session.Find<ArmyGroupVisualizer>().Entries).Count.Text);
        _session.Game.Resolve<GameSaver>().Save("armies");

        // Save takes the bare name, while loading asks for the file name with its extension.
        _session.LoadGame("armies.qvl");
        // Loading alone lists nothing; the entries appear once the play button has started the
        // game, so the same check is made again after the click.
        Assert.Empty(_session.Find<ArmyGroupVisualizer>().Entries);
        _session.StartScreen.Starter.PlayButton.Click();
        _session.Frame();

        var entry = Assert.Single(_session.Find<ArmyGroupVisualizer>().Entries);
        Assert.Equal("3", entry.Count.Text);
        Assert.Equal(divisions.Select(d => d.UID), entry.Army!.Divisions);
        Assert.True(_session.Errors.Length == 0, _session.Errors);
    }

    [Fact]
    public void Leaving_the_game_with_the_controller_drawing_an_order_ends_the_scene_cleanly()
    {
        PlayWithAnArmy(2);
        var entry = Assert.Single(_session.Find<ArmyGroupVisualizer>().Entries);
        entry.OnClick();
        var controller = _session.Find<ArmyControllerMenu>();
        Assert.True(controller.IsActive);
        // Leaves line formation switched on, so the scene is torn down with a mode active and the
        // camera stopped.
        controller.LineFormat();
        _session.Frame();

        _session.Switcher.ExitToMainMenu();
        // Both conditions are needed: the menu must be the active scene and no scene load may
        // still be in progress.
        _session.RunUntil(() => _session.ActiveScene.BuildIndex == Constants.Scenes.menu && !_session.Engine.Scenes.IsLoading);
        // Two further frames let errors raised just after the switch reach the session's log
        // before it is read.
        _session.Frame(2);

        Assert.True(_session.Errors.Length == 0, _session.Errors);
    }

    /// <summary>
    /// Starts a new game as the owner of a tappable province and forms an army of the given number
    /// of divisions. The country is put in play before its divisions are created, and all of them
    /// stand in its first city. They are returned so that a test can compare UIDs after loading.
    /// </summary>
    private (Country Player, List<Division> Divisions) PlayWithAnArmy(int count)
    {
        _session.StartNewGame();
        var province = _session.TappableProvince();
        var player = province.Country;
        _session.Starter.Play(player, GameDifficulty.Recruit);
        var home = player.Cities.Values[0];
        var factory = _session.Game.Resolve<DivisionFactory>();
        var divisions = Enumerable.Range(0, count).Select(_ => factory.Create(new DivisionData
        {
            UID = Division.GetUID(),
            templateID = _session.Game.Resolve<TemplateSystem>().divisions.Keys.First(),
            ownerID = player.ID,
            attachedCityID = home.ID,
            currentPosition = home.Coordinate,
            organization = 1f,
            health = 1f,
            efficiency = 1f,
            supplyStatus = SupplyStatus.Ground,
        })).ToList();
        // Goes through the list itself, which creates both the army and its entry; the frame after
        // it lets the interface catch up.
        _session.Game.Resolve<ArmyGroupVisualizer>().NewArmy(player.ID, divisions);
        _session.Frame();
        return (player, divisions);
    }
}
