/*
 * Binds one existing scene component as the instance that others receive. It comes from the
 * serialized field or SetSocialAccumulationHandler, and has to be set before InstallBindings
 * passes it to the container.
 */
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

/// <summary>Binds the monthly social accumulation handler placed in the scene.</summary>
public sealed class DemographyInstallers : Installer
{
    [SerializeField] private SocialAccumulationHandler _socialAccumulationHandler = null!;

    public void SetSocialAccumulationHandler(SocialAccumulationHandler handler) => _socialAccumulationHandler = handler;

    public override void InstallBindings() => Handlers();

    private void Handlers() =>
        Container.Bind<SocialAccumulationHandler>()
            .FromInstance(_socialAccumulationHandler)
            .Eager();
}
