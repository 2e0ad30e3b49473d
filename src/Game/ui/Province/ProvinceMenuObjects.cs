using Quorvale.Engine.Core;
using Quorvale.UI;

/// <summary>
/// The province menu with its division list, the foreign division list and an army's division list on the game
/// canvas, and the installer that binds them. The lists go under the small-left-menu switcher, the menu under the
/// bottom-menu switcher.
/// </summary>
public sealed record ProvinceMenuObjects(
    ProvinceMenu ProvinceMenu,
    DivisionListMenu DivisionList,
    ForeignDivisionsListMenu ForeignDivisions,
    ArmyDivisionsMenu ArmyDivisions,
    ProvinceMenuInstaller Installer)
{
    public static ProvinceMenuObjects Build(GameCanvas canvas, DiplomacyMenu diplomacyMenu, Layout? gameLayout)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var root = canvas.Canvas.GameObject;
        var smallLeftMenus = Child(root, "SmallLeftMenus");
        var bottomMenus = Child(root, "BottomMenus");
        var divisionList = DivisionListTemplate.BuildPlayerList(smallLeftMenus);
        var foreign = DivisionListTemplate.BuildForeignList(smallLeftMenus, diplomacyMenu);
        var army = DivisionListTemplate.BuildArmyList(smallLeftMenus);
        var menu = ProvinceMenuTemplate.Build(bottomMenus, divisionList, gameLayout);
        var installer = root.AddComponent<ProvinceMenuInstaller>(i => i.SetUp(menu, divisionList, army));
        return new ProvinceMenuObjects(menu, divisionList, foreign, army, installer);
    }

    private static GameObject Child(GameObject root, string name) =>
        root.FindChild(name) ?? throw new InvalidOperationException($"The game canvas has no '{name}'.");
}
