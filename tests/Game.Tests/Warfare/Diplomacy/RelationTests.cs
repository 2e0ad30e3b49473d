/*
 * Checks the value rules of a relation and its task: assigning a level clamps it, loading does
 * not, and a task works out its end step when constructed. No world is built here, so the class
 * stays out of the shared collection.
 */
using Quorvale;
using Quorvale.Engine.Content;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.Warfare.Diplomacy;

public class RelationTests
{
    [Theory]
    [InlineData(150, 100)]
    [InlineData(100, 100)]
    [InlineData(-99, -99)]
    [InlineData(-100, -100)]
    [InlineData(-150, -100)]
    [InlineData(0, 0)]
    public void LevelIsKeptWithinMinusAndPlusHundred(int set, int stored)
    {
        var relation = new Relation { Level = set };

        Assert.Equal(stored, relation.Level);
    }

    [Fact]
    public void LoadingKeepsTheSavedLevelUnclamped()
    {
        // The saved 150 survives because loading does not clamp. Task types are stored as numbers,
        // so 1 must keep meaning ImprovingRelations or old saves change their tasks.
        Relation relation = SavedJson.Deserialize<Relation>("{\"level\":150,\"currentTask\":{\"Type\":1,\"endStep\":7}}");

        Assert.Equal(150, relation.Level);
        Assert.Equal(DiplomaticTaskType.ImprovingRelations, relation.CurrentTask.Type);
        Assert.Equal(7u, relation.CurrentTask.endStep);
    }

    [Fact]
    public void ANewRelationIsNeutralWithAnEmptyTask()
    {
        Assert.Equal("{\"level\":0,\"currentTask\":{\"Type\":0,\"endStep\":0}}", SavedJson.Serialize(new Relation()));
    }

    /// <summary>
    /// The end step is step + days * 4 in uint arithmetic: 10 + 480 = 490. At the top of the range
    /// the sum wraps instead of throwing, so uint.MaxValue + 4 gives 3.
    /// </summary>
    [Theory]
    [InlineData(10u, 120u, 490u)]
    [InlineData(0u, 60u, 240u)]
    [InlineData(uint.MaxValue, 1u, 3u)]
    public void ATaskIsDueItsDaysOfStepsAfterTheCurrentStep(uint step, uint days, uint endStep)
    {
        var running = new TestRunningGame(stepsInDay: 4, step: step);

        var task = new DiplomaticTask(DiplomaticTaskType.ImprovingRelations, days, running);

        Assert.Equal(endStep, task.endStep);
    }
}
