using Quorvale.Engine.Composition;
using Tips.Diary.Base;

/// <summary>Binds the live statuses of the tips diary.</summary>
public sealed class DiaryInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<DiaryContainer>().Eager();
}
