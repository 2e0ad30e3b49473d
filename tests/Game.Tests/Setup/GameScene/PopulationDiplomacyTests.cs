namespace Quorvale.Tests.Setup.GameScene;

/// <summary>The population rules of a running game read the live wars and world tension, not a calm stand-in.</summary>
[Collection("World statics")]
public sealed class PopulationDiplomacyTests : IDisposable
{
    private readonly GameSession _session = new();

    public void Dispose() => _session.Dispose();

    [Fact]
    public void Social_handler_reads_the_scenes_diplomacy_data()
    {
        _session.StartNewGame();
        var container = _session.Find<DiplomacyDataContainer>();

        Assert.Same(container, _session.Find<SocialAccumulationHandler>().Diplomacy);
        Assert.False(container.IsWar(_session.TappableProvince().Country));
    }
}
