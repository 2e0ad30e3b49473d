using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

/// <summary>Binds the diplomacy record's holder and handlers placed in the scene, and the diplomacy services.</summary>
public sealed class DiplomacyInstaller : Installer
{
    [SerializeField] private DiplomacyDataContainer? _diplomacyData;
    [SerializeField] private DiplomacyHandler? _handler;
    [SerializeField] private DiplomacyTasksHandler? _tasksHandler;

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

    private void DataContainers() =>
        Container.Bind<DiplomacyDataContainer>().FromInstance(Required(_diplomacyData)).WithInterfaces().Eager();

    private void Handlers()
    {
        Container.Bind<DiplomacyHandler>().FromInstance(Required(_handler)).Eager();
        Container.Bind<DiplomacyTasksHandler>().FromInstance(Required(_tasksHandler)).Eager();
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

    private static T Required<T>(T? value) where T : class =>
        value ?? throw new InvalidOperationException($"The diplomacy installer has no {typeof(T).Name}.");
}
