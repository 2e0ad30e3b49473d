using Quorvale.AI.Base;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

namespace Quorvale.AI;

/// <summary>Binds the division control placed in the scene, also as the bots' conflicts the other ministries read.</summary>
public sealed class AIDivisionControlInstaller : Installer
{
    [SerializeField] private DivisionControlMinistry _divisionControl = null!;

    public void SetUp(DivisionControlMinistry divisionControl) => _divisionControl = divisionControl;

    public override void InstallBindings()
    {
        Container.Bind<DivisionControlMinistry>().FromInstance(_divisionControl).Eager();
        Container.Bind<IBotConflicts>().FromInstance(_divisionControl).Eager();
    }
}
