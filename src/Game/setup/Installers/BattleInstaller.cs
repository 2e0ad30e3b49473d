/*
 * Registers the battle classes with the container in four groups. Three of them are scene
 * components, passed in through the serialized fields or SetUp and bound as those very instances;
 * the container constructs the rest. The components must be set before InstallBindings runs,
 * because the bindings take the field values at that time.
 */
using Assets.Scripts.BattleSystems;
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

/// <summary>
/// Binds the battle rules: retreats, landings and their end, sea battles and their handler, ground battles with
/// their joiner, end, handler, retreat and attack directions. All are made when the context is installed.
/// </summary>
public sealed class BattleInstaller : Installer
{
    [SerializeField] private SeaBattleHandler _seaBattleHandler = null!;
    [SerializeField] private GroundBattleHandler _groundBattleHandler = null!;
    [SerializeField] private GroundAttacksManager _groundAttacksManager = null!;

    public void SetUp(SeaBattleHandler seaBattleHandler, GroundBattleHandler groundBattleHandler,
        GroundAttacksManager groundAttacksManager)
    {
        _seaBattleHandler = seaBattleHandler;
        _groundBattleHandler = groundBattleHandler;
        _groundAttacksManager = groundAttacksManager;
    }

    public override void InstallBindings()
    {
        Common();
        Landing();
        Sea();
        Ground();
    }

    private void Common() => Container.Bind<SeaBattleRetreatSystem>().Eager();

    /// <summary>
    /// The joiner and ender of sea battles are bound here beside the landing classes, which leaves
    /// only the scene's handler for Sea.
    /// </summary>
    private void Landing()
    {
        Container.Bind<LandingStarter>().Eager();
        Container.Bind<LandingEnder>().Eager();
        Container.Bind<SeaBattleJoiner>().Eager();
        Container.Bind<SeaBattleEnder>().Eager();
        Container.Bind<LandingManager>().Eager();
    }

    private void Sea() => Container.Bind<SeaBattleHandler>().FromInstance(_seaBattleHandler).Eager();

    private void Ground()
    {
        Container.Bind<GroundBattleJoiner>().Eager();
        Container.Bind<GroundBattleEnder>().Eager();
        Container.Bind<GroundBattleHandler>().FromInstance(_groundBattleHandler).Eager();
        Container.Bind<GroundBattleRetreatSystem>().Eager();
        // WithInterfaces also registers the manager under the interfaces it implements, so a class
        // that asks for one of them gets this same scene instance.
        Container.Bind<GroundAttacksManager>().FromInstance(_groundAttacksManager).WithInterfaces().Eager();
    }
}
