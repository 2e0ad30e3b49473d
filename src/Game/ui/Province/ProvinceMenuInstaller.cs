using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.UI;
using Tips.Diary.Systems;

/// <summary>Binds the province menu (also as the landing button the tips diary hears) and the division lists of the
/// player's provinces and of an army, each the scene's one instance.</summary>
public sealed class ProvinceMenuInstaller : Installer
{
    [SerializeField] private ProvinceMenu _provinceMenu = null!;
    [SerializeField] private DivisionListMenu _divisionListMenu = null!;
    [SerializeField] private ArmyDivisionsMenu _armyDivisionMenu = null!;

    public void SetUp(ProvinceMenu provinceMenu, DivisionListMenu divisionListMenu, ArmyDivisionsMenu armyDivisionMenu)
    {
        _provinceMenu = provinceMenu;
        _divisionListMenu = divisionListMenu;
        _armyDivisionMenu = armyDivisionMenu;
    }

    public override void InstallBindings()
    {
        Container.Bind<DivisionListMenu>().FromInstance(_divisionListMenu).Lazy();
        Container.Bind<ArmyDivisionsMenu>().FromInstance(_armyDivisionMenu).Lazy();
        Container.Bind<ProvinceMenu>().FromInstance(_provinceMenu).Lazy();
        Container.Bind<ILandingButtonEvents>().FromInstance(_provinceMenu).Lazy();
    }
}
