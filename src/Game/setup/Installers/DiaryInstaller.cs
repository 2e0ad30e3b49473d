using Quorvale.Engine.Composition;
using Tips.Diary.Base;
using Tips.Diary.Model;
using Tips.Diary.Systems;

/// <summary>Binds the tips diary: its live statuses, its entries and the system of the game screen that follows them.</summary>
public sealed class DiaryInstaller : Installer
{
    private DiarySystem? _diarySystem;

    public void SetDiarySystem(DiarySystem diarySystem) => _diarySystem = diarySystem;

    public override void InstallBindings()
    {
        Container.Bind<DiaryContainer>().Eager();
        Container.Bind<DiaryModel>().Eager();
        if (_diarySystem is not null)
            Container.BindInstance(_diarySystem);
    }
}
