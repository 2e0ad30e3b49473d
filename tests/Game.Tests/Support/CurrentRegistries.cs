using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.Support;

/// <summary>
/// Makes a builder's country and city registries the current ones for a warfare fixture. Dispose to release them and
/// the builder.
/// </summary>
public sealed class CurrentRegistries : IDisposable
{
    private readonly WorldBuilder _world;

    public CurrentRegistries(WorldBuilder world)
    {
        _world = world;
        world.Countries.Initialize();
        world.Cities.Initialize();
    }

    public void Dispose()
    {
        _world.Cities.Dispose();
        _world.Countries.Dispose();
        _world.Dispose();
    }
}
