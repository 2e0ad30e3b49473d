/*
 * Builds the sea windows for the tests on top of a SeaWorld. The constructor names the countries,
 * lets UiWorld build the canvas and windows, binds the world's services and runs a frame. Tests
 * change the world through Sea, open or close a window here, and read rows, toast and texts back
 * through the properties.
 */
using Assets.Scripts.BattleSystems;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Ui.Framework;
using Quorvale.Tests.Warfare;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Sea;

/// <summary>
/// The game canvas with the sea field and wars windows as the game builds them, over the sea world led by Alpha
/// (named Alphia, Betania and Gammaland). The landing and sea-battle services are those of the world.
/// </summary>
public sealed class SeaScreen : IDisposable
{
    public SeaScreen()
    {
        Sea = new SeaWorld();
        // The names go into a static buffer under the country's ID. The test classes that use this
        // screen share one collection, so xUnit does not run them in parallel over that state.
        Global.Buffer.Translations[Sea.Alpha.ID] = "Alphia";
        Global.Buffer.Translations[Sea.Beta.ID] = "Betania";
        Global.Buffer.Translations[Sea.Gamma.ID] = "Gammaland";
        Ui = new UiWorld((scene, ui) =>
        {
            Canvas = GameCanvasTemplate.Build(scene);
            Windows = SeaWindows.Build(Canvas);
            // The installer comes from the canvas, so the canvas has to be built first.
            ui.AddInstaller(Canvas.Installer);
        }, binder =>
        {
            binder.BindInstance(Sea.World.Countries);
            binder.BindInstance(Sea.Diplomacy);
            binder.BindInstance(Sea.Ender);
            binder.BindInstance<IProvinceLookup>(Sea.Map.Tilemap);
        });
        Ui.Frame();
    }

    public SeaWorld Sea { get; }

    public UiWorld Ui { get; }

    /// <summary>
    /// Set by the scene callback while UiWorld is constructed, and therefore not null once the
    /// constructor has returned.
    /// </summary>
    public GameCanvas Canvas { get; private set; } = null!;

    public SeaWindows Windows { get; private set; } = null!;

    public SeaFieldWindow SeaField => Windows.SeaField;

    public WarWindow Wars => Windows.Wars;

    /// <summary>
    /// An empty string stands for no notification on show, and tests compare with it to prove that
    /// nothing was reported.
    /// </summary>
    public string Toast => Canvas.Hub.Notification.IsShown ? Canvas.Hub.Notification.Text!.Text : string.Empty;

    public string Text(string table, string key, params object[] arguments) => Ui.Localization.GetString(table, key, arguments);

    public List<LandingVisualizer> LandingRows => Rows<LandingVisualizer>(SeaField.LandingParent);

    public List<SeaBattleVisualizer> SeaBattleRows => Rows<SeaBattleVisualizer>(SeaField.SeaBattles.Parent);

    public List<WarVisualizer> WarRows => Rows<WarVisualizer>(Wars.WarParent);

    public ShipBaseVisualizer ShipBase => SeaField.ShipBase!;

    /// <summary>Opens the window and lets its slide finish.</summary>
    public void Open(Window window)
    {
        window.Open();
        // A test that needs the window in the middle of its slide must call the window's own
        // method and run a frame instead.
        Ui.Run(1f);
    }

    public void Close(Window window)
    {
        window.Close();
        Ui.Run(1f);
    }

    /// <summary>
    /// Skips destroyed children and those without the component, and keeps the order of the
    /// children. The list is built anew on each call, so a test must hold on to a row itself to
    /// compare it across a reopening.
    /// </summary>
    public static List<T> Rows<T>(GameObject parent) where T : class =>
        parent.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<T>()).OfType<T>().ToList();

    public static string Label(TextLabel label) => label.Text;

    public void Dispose()
    {
        // The UI is disposed before the world whose objects it is bound to.
        Ui.Dispose();
        Sea.Dispose();
    }
}
