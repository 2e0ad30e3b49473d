using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

namespace Quorvale.AI;

/// <summary>Binds the ministries of the opponents that others reach, from their place in the scene.</summary>
public sealed class MinistryInstaller : Installer
{
    [SerializeField] private ForeignAffairsMinistry foreignAffairs = null!;

    public void SetUp(ForeignAffairsMinistry ministry) => foreignAffairs = ministry;

    public override void InstallBindings() => Ministries();

    private void Ministries() => Container.Bind<ForeignAffairsMinistry>().FromInstance(foreignAffairs).Eager();
}
