using Assets.Scripts.BattleSystems;
using Assets.Scripts.Loaders;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Map.Lines;

namespace Quorvale.Tests.Setup.GameScene;

/// <summary>
/// The stand-ins of the features not built yet are bound only by the game scene's stand-in installer, and nothing
/// falls back to one silently: the game scene composed without one of them fails, and the failure names the missing
/// service. Services the scene makes when it goes live fail then; those of the second loading phase fail at Play.
/// </summary>
[Collection("World statics")]
public sealed class StandInBindingTests : IDisposable
{
    private readonly GameSession _session = new();

    public void Dispose() => _session.Dispose();

    public static TheoryData<Type, bool> StandIns => new()
    {
        { typeof(IArmyPanel), true },
        { typeof(Tips.Diary.Systems.IArmyOrderEvents), false },
    };

    [Theory]
    [MemberData(nameof(StandIns))]
    public void The_game_scene_without_a_stand_in_binding_fails_naming_it(Type omitted, bool neededAtPlay)
    {
        var load = _session.Engine.Scenes.LoadSceneAsync(Constants.Scenes.game);
        load.AllowSceneActivation = false;
        _session.RunUntil(() => load.Progress >= 0.9f);
        var context = load.Scene!.FindComponent<SceneContext>(includeInactive: true)!;
        var standIns = load.Scene.FindComponent<StandInsInstaller>(includeInactive: true)!;
        var partial = standIns.GameObject.AddComponent<OmittingInstaller>(i => i.SetUp(standIns, omitted));
        context.Remove(standIns).Add(partial);
        load.AllowSceneActivation = true;

        Exception failure;
        if (neededAtPlay)
        {
            _session.RunUntil(() => !_session.Engine.Scenes.IsLoading);
            _session.Frame(2);
            var country = _session.TappableProvince().Country;
            failure = Assert.ThrowsAny<Exception>(() => _session.Starter.Play(country, GameDifficulty.Recruit));
        }
        else
        {
            failure = Assert.ThrowsAny<Exception>(() => _session.RunUntil(() => !_session.Engine.Scenes.IsLoading));
        }

        Assert.Contains(omitted.Name, failure.ToString());
    }

    [Fact]
    public void The_game_scene_composes_with_every_stand_in_bound_once()
    {
        _session.StartNewGame();

        var standIns = Bindings(_session.Find<StandInsInstaller>());
        Assert.Equal(StandIns.Select(row => (Type)row[0]).OrderBy(t => t.Name), standIns.Select(b => b.BoundType).OrderBy(t => t.Name));
        foreach (var binding in standIns)
            Assert.Same(binding.Instance, _session.Game.Resolve(binding.BoundType));
    }

    private static IReadOnlyList<Binding> Bindings(IInstaller installer)
    {
        var binder = new Binder();
        installer.InstallBindings(binder);
        return binder.Bindings;
    }

    /// <summary>Binds what another installer binds, but one service.</summary>
    private sealed class OmittingInstaller : Installer
    {
        private Installer? _inner;
        private Type? _omitted;

        public void SetUp(Installer inner, Type omitted)
        {
            _inner = inner;
            _omitted = omitted;
        }

        public override void InstallBindings()
        {
            var bindInstance = typeof(Binder).GetMethod(nameof(Binder.BindInstance))!;
            foreach (var binding in Bindings(_inner!))
                if (binding.BoundType != _omitted)
                    bindInstance.MakeGenericMethod(binding.BoundType).Invoke(Container, [binding.Instance]);
        }
    }
}
