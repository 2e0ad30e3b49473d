using Quorvale.AI;
using Quorvale.Engine.Content;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.AI.Diplomacy;

/// <summary>
/// Each scheduled diplomacy department acts on the first day the clock gives it, then again after a period drawn
/// anew each time: over many draws from a seeded source every interval of its range turns up, and none outside it.
/// </summary>
[Collection("World statics")]
public sealed class RandomPeriodTests
{
    private const int Days = 20_000;

    public static TheoryData<Type, int, int> Intervals => new()
    {
        { typeof(RelationImproveDepartment), 3, 7 },
        { typeof(AllianceAskerDepartment), 18, 31 },
        { typeof(GuaranteeDepartment), 18, 31 },
        { typeof(PreparationForWarDepartment), 18, 49 },
        { typeof(WarDeclarationDepartment), 38, 89 },
    };

    [Theory]
    [MemberData(nameof(Intervals))]
    public void A_department_acts_on_day_one_then_at_every_interval_of_its_range(Type type, int shortest, int longest)
    {
        using var world = new BotDiplomacyWorld(random: new SeededRandom(1934));
        world.Activate();
        var department = (RandomPeriodDepartment)world.AddDepartment(type);

        var actingDays = new List<int>();
        for (int day = 1; day <= Days; day++)
        {
            department.DailyUpdate();
            // The counter starts again on the day the department acts.
            if (department.DaysPassed == 0)
                actingDays.Add(day);
        }

        Assert.Equal(1, actingDays[0]);
        var intervals = actingDays.Zip(actingDays.Skip(1), (earlier, later) => later - earlier).ToHashSet();
        Assert.Equal(Enumerable.Range(shortest, longest - shortest + 1), intervals.Order());
    }
}
