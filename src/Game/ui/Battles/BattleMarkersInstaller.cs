using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.UI;

/// <summary>Binds the game scene's ground-battle marker placer, which the battle indicators of the map call through
/// <see cref="Quorvale.Map.Lines.IGroundBattleMarkers"/>.</summary>
public sealed class BattleMarkersInstaller : Installer
{
    [SerializeField] private GroundBattleMarkers _markers = null!;

    public void SetMarkers(GroundBattleMarkers markers) => _markers = markers;

    public override void InstallBindings() => Container.Bind<GroundBattleMarkers>().FromInstance(_markers).WithInterfaces();
}
