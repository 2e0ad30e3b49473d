using Quorvale.AI.Base;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

namespace Quorvale.AI;

/// <summary>Binds the opponents' controller placed in the scene (also as the start of play sees it) and the bots list.</summary>
public sealed class AIBaseInstaller : Installer
{
    [SerializeField] private AIController _aiController = null!;

    public void SetController(AIController controller) => _aiController = controller;

    public override void InstallBindings()
    {
        Controllers();
        Bots();
    }

    private void Controllers()
    {
        Container.Bind<AIController>().FromInstance(_aiController).Eager();
        Container.Bind<IComputerOpponents>().FromInstance(_aiController).Eager();
    }

    private void Bots() => Container.Bind<BotsContainer>().WithInterfaces().Eager();
}
