/*
 * Binds two existing scene components, so that classes asking for them get the scene's instances
 * and not new ones. SetUp or the serialized fields must supply both before InstallBindings runs.
 */
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

/// <summary>Binds the map camera's controller and the game clock placed in the scene.</summary>
public sealed class GameControllerInstaller : Installer
{
    [SerializeField] private CameraController _cameraController = null!;
    [SerializeField] private Handler _handler = null!;

    public void SetUp(CameraController cameraController, Handler handler)
    {
        _cameraController = cameraController;
        _handler = handler;
    }

    public override void InstallBindings()
    {
        Camera();
        Handler();
    }

    private void Camera() =>
        Container.Bind<CameraController>().FromInstance(_cameraController).Eager();

    /// <summary>
    /// The method shares its name with the type it binds; a type argument resolves to types only,
    /// so Bind still means the class.
    /// </summary>
    private void Handler() =>
        Container.Bind<Handler>().FromInstance(_handler).Eager();
}
