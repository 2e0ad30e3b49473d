/*
 * Checks that the back key handlers share the single slot InputConfig.EscClick: a handler takes it
 * when shown and clears it when hidden only if it still holds it. The constructor builds a world
 * with two hidden objects and binds what the handlers need. The test runs once per handler type,
 * putting the same type on both objects and showing them in turn.
 */
using Assets.Scripts.Layouts;
using Quorvale.Engine.Core;
using Quorvale.Inputs;
using Quorvale.Tests.Ui.Framework;

namespace Quorvale.Tests.Ui.StartScreen;

public sealed class BackKeyHandlerSlotTests : IDisposable
{
    private readonly InputConfig _input = new();
    private readonly UiWorld _world;
    private GameObject _first = null!;
    private GameObject _second = null!;
    private SceneSwitcher _switcher = null!;

    public BackKeyHandlerSlotTests()
    {
        _world = new UiWorld((scene, _) =>
        {
            _switcher = scene.CreateObject("SceneSwitcher").AddComponent<SceneSwitcher>();
            _first = Hidden(scene, "First");
            _second = Hidden(scene, "Second");
        }, binder =>
        {
            binder.BindInstance(_input);
            binder.BindInstance(new GameLayoutSystem(new TimeModel(), new NoLayouts()));
            // Reads the field that the scene callback assigns, so that callback has to run first
            // or null would be bound.
            binder.BindInstance(_switcher);
        });
        _world.Frame();
    }

    public void Dispose() => _world.Dispose();

    public static TheoryData<string> HandlerTypes => new() { nameof(GameInitActionsHandler), nameof(GameActionsHandler), nameof(PauseActionsHandler) };

    [Theory]
    [MemberData(nameof(HandlerTypes))]
    public void A_handler_holds_the_back_key_while_shown_and_a_handler_hidden_after_the_next_was_shown_leaves_it_alone(string type)
    {
        BackKeyHandler first = Add(_first, type);
        BackKeyHandler second = Add(_second, type);

        _first.SetActive(true);
        Assert.Same(first, _input.EscClick);

        _second.SetActive(true);
        // The second handler already holds the slot here. Clearing it without checking the holder
        // would leave the visible handler without a back key.
        _first.SetActive(false);
        Assert.Same(second, _input.EscClick);

        _second.SetActive(false);
        Assert.Null(_input.EscClick);
    }

    private static GameObject Hidden(Scene scene, string name)
    {
        var obj = scene.CreateObject(name);
        // Hidden before any handler is added, so the slot is taken only when a test shows the
        // object.
        obj.SetActive(false);
        return obj;
    }

    /// <summary>
    /// The last arm takes every other name, so a type added to HandlerTypes needs its own arm here
    /// or the pause handler would be tested in its place.
    /// </summary>
    private static BackKeyHandler Add(GameObject obj, string type) => type switch
    {
        nameof(GameInitActionsHandler) => obj.AddComponent<GameInitActionsHandler>(),
        nameof(GameActionsHandler) => obj.AddComponent<GameActionsHandler>(),
        _ => obj.AddComponent<PauseActionsHandler>(),
    };

    private sealed class NoLayouts : IGameLayouts
    {
        public void ShowPauseLayout() { }

        public void ShowGameLayout() { }
    }
}
