using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.UI;

/// <summary>Binds the game scene's city marker factory, as the world generation and the label view reach it.</summary>
public sealed class CityMarkersInstaller : Installer
{
    [SerializeField] private CityVisualizerFactory _factory = null!;

    public void SetFactory(CityVisualizerFactory factory) => _factory = factory;

    public override void InstallBindings() =>
        Container.Bind<CityVisualizerFactory>().FromInstance(_factory).WithInterfaces();
}
