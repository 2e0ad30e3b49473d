using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.UI.Settings;

/// <summary>
/// Binds the live settings, made by the set-up at install time. They also answer for the narrow setting
/// interfaces the clock and the autosave read. The store is bound too, for the settings screen to write back to.
/// </summary>
public sealed class SettingsInstaller : Installer
{
    [SerializeField] private SettingsSetuper _setuper = null!;

    public void SetSetuper(SettingsSetuper setuper) => _setuper = setuper;

    public override void InstallBindings() => Confing();

    private void Confing()
    {
        var setuper = _setuper;
        Container.Bind<SettingsConfig>().FromInstance(setuper.Setup()).WithInterfaces().Eager();
        Container.Bind<SettingsSaveSystem>().FromInstance(setuper.Store).Lazy();
    }
}
