/*
 * Builds the fixture shared by the header and clock tests and gives them short ways to read labels
 * and tap controls. The constructor makes the world, then the game, then any steps, and only then
 * the UI, whose scene callback builds the bar. One frame runs at the end so that the tests meet a
 * started bar. Dispose takes these layers down in reverse.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Fixtures;
using Quorvale.Tests.Ui.Framework;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Header;

/// <summary>
/// The game layout's top bar as the game builds it, over a two-country world led by Alpha and the scene's clock. The
/// world and the game exist before the bar starts, as they do after Play.
/// </summary>
public sealed class TopBarScreen : IDisposable
{
    private readonly IDisposable _game;

    public TopBarScreen(bool withGame = true, uint step = 0, Action<GameHeaderBar>? adjust = null)
    {
        World = WorldBuilder.TwoCountries();
        _game = withGame ? new PlayerGameScope(World.Alpha) : new GameClockScope();
        // Cleared after the scope is made and before the UI starts, so the header finds no game.
        if (!withGame)
            Global.Game = null;
        // A step count above zero needs withGame, since the loop dereferences Global.Game.
        for (uint i = 0; i < step; i++)
            Global.Game!.NextStep();
        Ui = new UiWorld((scene, _) =>
        {
            var canvas = UiControls.CreateCanvas(scene);
            Bar = GameHeaderTemplate.Build(canvas.GameObject);
            // The last chance to change the bar before its views start.
            adjust?.Invoke(Bar);
        }, binder =>
        {
            binder.BindInstance(World.Countries);
            binder.BindInstance(Time);
        });
        Ui.Frame();
    }

    public WorldBuilder World { get; }

    public UiWorld Ui { get; }

    /// <summary>
    /// The initializer runs before the constructor body, so the model exists before the game does
    /// and is ready when the binder asks for it.
    /// </summary>
    public TimeModel Time { get; } = new();

    public GameHeaderBar Bar { get; private set; } = null!;

    public GameHeader Header => Bar.Header;

    public TimeView Clock => Bar.Clock;

    /// <summary>
    /// The value label is named after its caption with "Value" appended, so one key finds both.
    /// </summary>
    public string Value(string captionKey) => Header.GameObject.FindChild(captionKey + "Value")!.GetComponent<TextLabel>()!.Text;

    public string Caption(string captionKey) => Header.GameObject.FindChild(captionKey)!.GetComponent<TextLabel>()!.Text;

    public string Date => Clock.GameObject.FindChild("Date")!.GetComponent<TextLabel>()!.Text;

    public Image PauseState => Clock.GameObject.FindChild("PauseState")!.GetComponent<Image>()!;

    public Button Button(string name) => Clock.GameObject.FindChild(name)!.GetComponent<Button>()!;

    public void Tap(Component component) => Ui.Tap(UiWorld.CenterOf(component));

    public void Dispose()
    {
        // The UI goes first, so its views shut down while the game and world they listen to still
        // exist.
        Ui.Dispose();
        _game.Dispose();
        World.Dispose();
    }
}
