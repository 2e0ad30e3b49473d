/*
 * Builds a composition context with the bindings the division services need and checks that they
 * resolve to the expected types and instances. It also follows the static
 * SupplyPathHandler.Instance, which must point to the bound handler while the context lives and be
 * null once it is disposed.
 */
using Assets.Scripts.Conscipts;
using Assets.Scripts.Tilemap;
using Quorvale.Engine.Composition;

namespace Quorvale.Tests.Warfare.Divisions;

[Collection("World statics")]
public class DivisionCompositionTests
{
    [Fact]
    public void The_division_services_compose_from_the_game_s_bindings_and_the_supply_handler_lives_with_its_context()
    {
        var seaPlatforms = new SeaPlatformSystem();
        var tilemap = new TilemapBehaviour();
        // The tilemap is assembled by hand because it is bound below as a finished instance; both
        // of its arguments share one sea platform system.
        tilemap.Construct(seaPlatforms, new PlatformProvider(seaPlatforms));
        var supply = new SupplyPathHandler();
        var conscripts = new ConscriptsHandler();
        var context = CompositionContext.CreateRoot([], b =>
        {
            b.Bind<CountrySystem>().WithInterfaces().Eager();
            b.Bind<CitySystem>().WithInterfaces().Eager();
            b.Bind<TemplateSystem>().WithInterfaces().Eager();
            b.Bind<TilemapBehaviour>().FromInstance(tilemap).WithInterfaces();
            b.Bind<IWarRelations>().FromInstance(NoWars.Instance);
            b.Bind<RunningGame>().WithInterfaces();
            b.Bind<MapAlgorithms>().WithInterfaces().Eager();
            b.Bind<SupplyPathHandler>().FromInstance(supply).WithInterfaces();
            b.Bind<IProvinceOccupationSystem>().FromInstance(NoProvinceOccupation.Instance);
            b.Bind<IDivisionBattles>().FromInstance(NoDivisionBattles.Instance);
            b.Bind<IDivisionMovement>().FromInstance(DirectDivisionMovement.Instance);
            b.Bind<IDivisionVisualizerFactory>().FromInstance(NoDivisionMarkers.Instance);
            b.Bind<DivisionServices>();
            // Requests for the base DivisionFactory must yield the in-game subclass, which the
            // first assert confirms.
            b.Bind<DivisionFactory>().To<InGameDivisionFactory>();
            b.Bind<ConscriptSystem>().WithInterfaces();
            b.Bind<ConscriptsHandler>().FromInstance(conscripts);
        });
        try
        {
            // Both handlers are created outside the container, so they are injected explicitly,
            // and this is done before Start.
            context.Inject(supply);
            context.Inject(conscripts);
            context.Start();

            Assert.IsType<InGameDivisionFactory>(context.Resolve<DivisionFactory>());
            Assert.Same(supply, SupplyPathHandler.Instance);
            Assert.NotNull(context.Resolve<ConscriptSystem>());
            // The services must hold the very instance that was bound, not another one of the same
            // type.
            Assert.Same(NoDivisionBattles.Instance, context.Resolve<DivisionServices>().Battles);
        }
        finally
        {
            // Disposal sits in finally because the handler is reachable through a static. If a
            // failed assert skipped it, the instance would leak into later tests of the
            // collection.
            context.Dispose();
        }

        Assert.Null(SupplyPathHandler.Instance);
    }
}
