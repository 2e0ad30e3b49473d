using Quorvale.AI;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.AI.DivisionControl;

/// <summary>
/// The step's shifting between the pools on the strip: Alpha's frontline is (4, 0), (4, 1), (4, 2) when at war
/// with Beta, its garrisons are its two cities. The pools are filled by hand (the front pool not yet listening, so
/// its divisions stay where they stand), the garrison divisions walked to their garrisons first.
/// </summary>
[Collection("World statics")]
public sealed class RebalancingTests
{
    // a = front divisions ÷ 3 frontline provinces, g = garrison divisions ÷ 2 garrisons.
    [Theory]
    [InlineData(true, 8, 1, 21, 4)]   // a 8 > 6g 3: ⌊(8 − 1.5) × 0.25⌋ × 3 = 3 go to the garrisons; then a 7 ≥ 3g 6
    [InlineData(true, 1, 8, 7, 4)]    // a 1 < 3g 12: ⌊(12 − 1) × 0.25⌋ × 2 = 4 come to the front
    [InlineData(true, 2, 1, 6, 1)]    // 3g 1.5 ≤ a 2 ≤ 6g 3: nothing moves
    [InlineData(false, 1, 4, 3, 4)]   // no frontline, front pool holding divisions: nothing moves
    [InlineData(false, 0, 4, 2, 2)]   // no frontline, empty front pool, g 2: ⌊6 × 0.25⌋ × 2 = 2 come to the idle front
    public void The_front_keeps_about_three_times_the_garrison_ratio(bool frontline, int perFrontline, int garrisoned,
        int expectedFront, int expectedGarrison)
    {
        using var world = DivisionControlWorld.Strip();
        MainDivisionController controller = world.Make(world.Alpha);
        GarrisonController garrisons = controller.GarrisonController;
        ActiveDivisionController front = controller.ActiveDivisionsController;
        garrisons.Initialize();
        for (int i = 0; i < garrisoned; i++)
            garrisons.AddDivision(world.Spawn(world.Alpha, 0, 1));
        for (int step = 0; step < 50 && garrisons.Divisions.Any(garrisons.IsEnRoute); step++)
            world.World.Steps();
        Assert.DoesNotContain(garrisons.Divisions, garrisons.IsEnRoute);
        if (frontline)
            front.OnConflictAdded(world.Beta);
        for (int y = 0; y < 3; y++)
        {
            for (int i = 0; i < perFrontline; i++)
                front.AddDivision(world.Spawn(world.Alpha, 4, frontline ? y : 1));
        }

        controller.OnDivisionSteplyUpdate();

        Assert.Equal(expectedFront, front.Divisions.Count);
        Assert.Equal(expectedGarrison, garrisons.Divisions.Count);
    }
}
