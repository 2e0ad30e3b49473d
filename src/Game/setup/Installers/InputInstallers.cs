using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Inputs;

/// <summary>Binds the scene's input router and the two input slots it serves.</summary>
public sealed class InputInstallers : Installer
{
    [SerializeField] private InputSystem _inputSystem = null!;

    public void SetInputSystem(InputSystem inputSystem) => _inputSystem = inputSystem;

    public override void InstallBindings()
    {
        Systems();
        Config();
    }

    private void Systems() =>
        Container.Bind<InputSystem>().FromInstance(_inputSystem).Eager();

    private void Config() => Container.Bind<InputConfig>().Eager();
}
