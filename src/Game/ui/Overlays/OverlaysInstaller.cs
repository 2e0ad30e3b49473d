/*
 * Binds the overlay opener held in the serialized field as a ready-made instance, so the field
 * must be filled before InstallBindings reads it.
 */
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.UI;

/// <summary>Binds the menu scene's overlay opener.</summary>
public sealed class OverlaysInstaller : Installer
{
    [SerializeField] private OverlayOpener _overlayOpener = null!;

    public void SetOverlayOpener(OverlayOpener overlayOpener) => _overlayOpener = overlayOpener;

    public override void InstallBindings() =>
        Container.Bind<OverlayOpener>()
            .FromInstance(_overlayOpener)
            .Eager();
}
