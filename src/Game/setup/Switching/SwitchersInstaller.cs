using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

/// <summary>Binds the project context's scene switcher, handed out when first asked for.</summary>
public sealed class SwitchersInstaller : Installer
{
    [SerializeField] private SceneSwitcher? _sceneSwitcher;

    public void SetSceneSwitcher(SceneSwitcher sceneSwitcher) => _sceneSwitcher = sceneSwitcher;

    public override void InstallBindings() => Scene();

    private void Scene() => Container.Bind<SceneSwitcher>().FromInstance(_sceneSwitcher!).Lazy();
}
