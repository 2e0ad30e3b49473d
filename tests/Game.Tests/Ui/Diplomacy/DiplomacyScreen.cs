using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Fixtures;
using Quorvale.Tests.Ui.Framework;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Diplomacy;

/// <summary>
/// The game canvas with the diplomacy menu as the game builds it, over a running diplomatic world: the player and
/// two foreign countries, Beta and Gamma, at 4 steps a day. The diplomacy services and handlers are those of the
/// world, so a test sets up relations, wars and pacts on them and runs the clock through <see cref="RunUntil"/>.
/// </summary>
public sealed class DiplomacyScreen : IDisposable
{
    public DiplomacyScreen(uint step = 0)
    {
        Diplomacy = new DiplomacyWorld(step);
        Player = Diplomacy.AddPlayer();
        Beta = Diplomacy.AddCountry("Beta");
        Gamma = Diplomacy.AddCountry("Gamma");
        DiplomacyWorld.SetName(Beta, "Betania");
        DiplomacyWorld.SetName(Gamma, "Gammaland");
        Ui = new UiWorld((scene, ui) =>
        {
            Canvas = GameCanvasTemplate.Build(scene);
            Menu = DiplomacyMenuTemplate.Build(Canvas.Canvas.GameObject.FindChild("LeftMenus")!);
            ui.AddInstaller(Canvas.Installer);
        }, binder =>
        {
            binder.BindInstance(Diplomacy.World.Countries);
            binder.BindInstance(Diplomacy.Container);
            binder.BindInstance(Diplomacy.Handler);
            binder.BindInstance(Diplomacy.TasksHandler);
            binder.BindInstance(Diplomacy.Relations);
            binder.BindInstance(Diplomacy.Alliances);
            binder.BindInstance(Diplomacy.Guarantees);
            binder.BindInstance(Diplomacy.WarDeclare);
            binder.BindInstance<IRunningGame>(new RunningGame());
        });
        Ui.Frame();
    }

    public DiplomacyWorld Diplomacy { get; }

    public DiplomacyData Data => Diplomacy.Data;

    public Country Player { get; }

    public Country Beta { get; }

    public Country Gamma { get; }

    public UiWorld Ui { get; }

    public GameCanvas Canvas { get; private set; } = null!;

    public GameUIBehaviour Hub => Canvas.Hub;

    public DiplomacyMenu Menu { get; private set; } = null!;

    public DiplomaticToolsViewer Tools => Menu.Tools;

    public ForeignCountryViewer Foreign => Menu.ForeignCountry;

    public ForeignCountryParts Parts => Foreign.Parts;

    public LocalizationService Localization => Ui.Localization;

    /// <summary>The text of a toast, an alert or a label of the menu, as the locale writes it.</summary>
    public string Text(string table, string key, params object[] arguments) => Localization.GetString(table, key, arguments);

    public string Toast => Hub.Notification.IsShown ? Hub.Notification.Text!.Text : string.Empty;

    public ActionConfirmationAlert Question => Hub.ConfirmationAlert;

    /// <summary>How many flags a list shows now (flags being destroyed left out).</summary>
    public int Flags(int list) => Parts.Lists[list].Parent.Children.Count(c => !c.IsDestroyed);

    public bool IsShown(int list) => Parts.Lists[list].Category.ActiveSelf;

    public void RunUntil(uint step) => Diplomacy.RunUntil(step, Diplomacy.TasksHandler, Diplomacy.Handler);

    public void Dispose()
    {
        Ui.Dispose();
        Diplomacy.Dispose();
    }
}
