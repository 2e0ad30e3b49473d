/*
 * Registers the diplomacy classes in two ways. The data container and both handlers are scene
 * components, set through the serialized fields or SetUp before InstallBindings runs, and are
 * bound eagerly as instances. The services are bound by type and lazily, so the container
 * constructs each one only when it is first needed.
 */
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

/// <summary>Binds the diplomacy record's holder and handlers placed in the scene, and the diplomacy services.</summary>
public sealed class DiplomacyInstaller : Installer
{
    [SerializeField] private DiplomacyDataContainer _diplomacyData = null!;
    [SerializeField] private DiplomacyHandler _handler = null!;
    [SerializeField] private DiplomacyTasksHandler _tasksHandler = null!;

    public void SetUp(DiplomacyDataContainer diplomacyData, DiplomacyHandler handler, DiplomacyTasksHandler tasksHandler)
    {
        _diplomacyData = diplomacyData;
        _handler = handler;
        _tasksHandler = tasksHandler;
    }

    public override void InstallBindings()
    {
        DataContainers();
        Handlers();
        Systems();
    }

    /// <summary>
    /// Bound under its interfaces too, so classes can depend on an interface of the data container
    /// and still share the one scene instance.
    /// </summary>
    private void DataContainers() =>
        Container.Bind<DiplomacyDataContainer>().FromInstance(_diplomacyData).WithInterfaces().Eager();

    private void Handlers()
    {
        Container.Bind<DiplomacyHandler>().FromInstance(_handler).Eager();
        Container.Bind<DiplomacyTasksHandler>().FromInstance(_tasksHandler).Eager();
    }

    private void Systems()
    {
        Container.Bind<CountryRelationSystem>().WithInterfaces().Lazy();
        Container.Bind<AllianceSystem>().Lazy();
        Container.Bind<NonAggressionPactSystem>().Lazy();
        Container.Bind<GuaranteeSystem>().Lazy();
        Container.Bind<WarReadySystem>().Lazy();
        Container.Bind<WarDeclareSystem>().Lazy();
        Container.Bind<WarEndSystem>().Lazy();
    }
}
