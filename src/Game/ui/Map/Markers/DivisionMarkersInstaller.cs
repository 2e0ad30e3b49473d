using Quorvale.Divisions.View;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

/// <summary>Binds the game scene's division marker factory, the one that heeds the fog of war, as the division rules
/// and the markers themselves reach it.</summary>
public sealed class DivisionMarkersInstaller : Installer
{
    [SerializeField] private DivisionVisualizerFactory _factory = null!;

    public void SetFactory(DivisionVisualizerFactory factory) => _factory = factory;

    public override void InstallBindings() =>
        Container.Bind<DivisionVisualizerFactory>().FromInstance(_factory).WithInterfaces();
}
