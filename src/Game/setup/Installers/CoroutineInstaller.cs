/*
 * Binds an existing CoroutineRunner, which must be set before installation, since the
 * null-forgiving mark on the field checks nothing at run time.
 */
using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

public sealed class CoroutineInstaller : Installer
{
    [SerializeField] private CoroutineRunner? _runner;

    public void SetRunner(CoroutineRunner runner) => _runner = runner;

    public override void InstallBindings() => Runners();

    private void Runners() => Container.Bind<CoroutineRunner>().FromInstance(_runner!).Lazy();
}
