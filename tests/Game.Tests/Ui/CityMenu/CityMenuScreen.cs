using Assets.Scripts.UI;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Fixtures;
using Quorvale.Tests.Ui.Framework;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.CityMenu;

/// <summary>
/// The game canvas with the city menu as the game builds it, over the two-country world led by Alpha and a running
/// game of four steps a day. <see cref="Works"/> is an extra city of Alpha's with enough free workers for an
/// investment project and one consumer building holding the whole investment share.
/// </summary>
public sealed class CityMenuScreen : IDisposable
{
    public const string WorksID = "alpha_works";
    public const ulong WorksWorkers = 180_000;

    private readonly PlayerGameScope _game;

    public CityMenuScreen(ulong worksWorkers = WorksWorkers, float worksShare = 1f)
    {
        World = WorldBuilder.TwoCountries();
        var works = WorldRecords.City(WorksID, WorldBuilder.AlphaID, new Vector2Int(0, 1), CityType.Medium,
            population: 1_000_000, workers: worksWorkers, soldiers: 10_000,
            buildings: [WorldRecords.Building(WorldBuilder.Consumer, 10, investmentShare: worksShare)]);
        works.internalAffairs.ideologySupport.Add(IdeologyType.Liberalism, 0.4f);
        works.internalAffairs.ideologySupport.Add(IdeologyType.Socialism, 0.3f);
        works.internalAffairs.ideologySupport.Add(IdeologyType.Fascism, 0.2f);
        works.internalAffairs.ideologySupport.Add(IdeologyType.Communism, 0.1f);
        World.AddCity(works);
        _game = new PlayerGameScope(World.Alpha);
        Ui = new UiWorld((scene, ui) =>
        {
            Canvas = GameCanvasTemplate.Build(scene);
            var root = Canvas.Canvas.GameObject;
            root.AddComponent<IconsAccessor>(a => a.cityIcons = IconsAccessor.DrawnCityIcons());
            Menu = CityMenuTemplate.Build(root.FindChild("LeftMenus")!);
            ui.AddInstaller(Canvas.Installer);
        }, binder =>
        {
            binder.BindInstance(World.Countries);
            binder.BindInstance(World.Templates);
            binder.BindInstance<IRunningGame>(new RunningGame());
        });
        Ui.Frame();
    }

    public WorldBuilder World { get; }

    public Country Alpha => World.Alpha;

    public City Works => World.City(WorksID);

    public UiWorld Ui { get; }

    public GameModel Game => _game.Game;

    public GameCanvas Canvas { get; private set; } = null!;

    public Quorvale.UI.CityMenu Menu { get; private set; } = null!;

    public GameUIBehaviour Hub => Canvas.Hub;

    public CityMenuInvestmentProjectSetuper Setuper => Menu.InvestmentSetuper;

    public CityMenuInvestmentProject Running => Menu.InvestmentProject;

    public CityMenuBuildingProjectCatalog Catalog => Menu.Catalog;

    public void Open(City city)
    {
        Menu.Open(city);
        Ui.Frame();
    }

    /// <summary>Opens the menu for the city and goes from the catalogue to the investment set-up.</summary>
    public void OpenSetup(City city)
    {
        Open(city);
        Catalog.Starters[BuildingProjectType.Investments].GetComponent<Button>()!.Click();
        Ui.Frame();
    }

    /// <summary>The text of the toast shown last, or null when none is shown.</summary>
    public string? Toast => Hub.Notification.IsShown ? Hub.Notification.Text!.Text : null;

    public string ToastText(string key, params object[] arguments) => Ui.Localization.GetString("Notifications", key, arguments);

    public static string Text(Component root, string child) => root.GameObject.FindChild(child)!.GetComponent<TextLabel>()!.Text;

    public void Dispose()
    {
        Ui.Dispose();
        _game.Dispose();
        World.Dispose();
    }
}
