/*
 * Plays one whole game session from a new game to the end of the second day and checks that the
 * opponents' diplomacy is wired into it. The steps depend on each other: a country is chosen, Play
 * wakes the ministry's game object, and then the clock's handler table is searched for the
 * departments. Dispose tears the session down after the test, since the test also reads global
 * game state.
 */
using Assets.Scripts.UI.GameInit;
using Quorvale.AI;
using Quorvale.Tests.Setup.GameScene;

namespace Quorvale.Tests.AI.Diplomacy;

/// <summary>The foreign affairs of the opponents in the game scene: bound, woken at Play, and run by the clock.</summary>
[Collection("World statics")]
public sealed class ForeignAffairsSceneTests : IDisposable
{
    private readonly GameSession _session = new();

    public void Dispose() => _session.Dispose();

    [Fact]
    public void After_play_the_ministry_s_departments_are_among_the_clock_s_handlers_before_the_autosave_and_act_on_day_one()
    {
        _session.StartNewGame();
        var ministry = _session.Game.Resolve<ForeignAffairsMinistry>();
        Assert.False(ministry.GameObject.ActiveInHierarchy, "the opponents sleep until Play");

        _session.Find<CountryChanger>().Change(_session.TappableProvince().Country);
        _session.StartScreen.Starter.PlayButton.Click();
        _session.Frame(2);

        Assert.True(ministry.GameObject.ActiveInHierarchy);
        Assert.Equal("ForeignAffairs", ministry.GameObject.Name);
        Assert.Same(ministry.GameObject, ministry.RelationsDeterioration.GameObject);
        var handlers = _session.Find<Handler>().Handlers.Values.ToList();
        RandomPeriodDepartment[] scheduled =
        [
            ministry.RelationImprove, ministry.AllianceAsker, ministry.GameObject.GetComponent<GuaranteeDepartment>()!,
            ministry.PreparationForWar, ministry.WarDeclaration,
        ];
        int autosave = handlers.FindIndex(handler => handler is AutosaveHandler);
        // Compares as sequences, so the handlers must hold these five in this order and no further
        // department with a random period.
        Assert.Equal(scheduled, handlers.OfType<RandomPeriodDepartment>());
        // Without an autosave handler FindIndex gives -1 and the upper bound becomes -2, so a
        // missing autosave fails here too.
        Assert.All(scheduled, department => Assert.InRange(handlers.IndexOf(department), 0, autosave - 1));
        Assert.DoesNotContain(ministry.RelationsDeterioration, handlers.OfType<Department>());

        var time = _session.Game.Resolve<TimeModel>();
        time.ChangeSpeed(GameSpeed.Fifth);
        time.Resume();
        _session.RunUntil(() => Global.Game!.StepNumber >= 2 * Global.Scenario!.StepsInDay, maxFrames: 400);

        // Each has acted on the first day and drawn its next period.
        Assert.All(scheduled, department => Assert.True(department.CurrentPeriod > 0, department.GetType().Name));
        Assert.Empty(_session.Errors);
    }
}
