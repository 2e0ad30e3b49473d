using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Themes;

/// <summary>Binds the run's theme, made by the theme set-up at install time.</summary>
public sealed class ThemeInstaller : Installer
{
    [SerializeField] private ThemeSetuper _setuper = null!;

    public void SetSetuper(ThemeSetuper setuper) => _setuper = setuper;

    public override void InstallBindings() => Config();

    private void Config() =>
        Container.Bind<ThemeConfig>()
            .FromInstance(_setuper.Setup())
            .Eager();
}
