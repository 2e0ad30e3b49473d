using Quorvale.Tests.Support;

namespace Quorvale.Tests.AI.Opponents;

/// <summary>The same save of the opponents' wars loaded again and again in one run of the program.</summary>
[Collection("World statics")]
public sealed class ReloadTests
{
    private const string SaveName = "wars on";
    private const int MonthSteps = 31 * 4;

    [Fact]
    public void Each_load_of_the_same_save_plays_the_same_month_whatever_was_played_before()
    {
        using AllBotsGame game = AllBotsGame.StartNew(AllBotsRun.Seed);
        while (game.Date != "00:00, 01.01.1936")
            game.Step();
        Assert.NotEmpty(game.Wars);
        game.Save(SaveName);
        // The first game goes on for a while, so the loads start from a program that has played more than the save.
        for (int i = 0; i < MonthSteps; i++)
            game.Step();

        var rounds = new List<(int Divisions, string Save)>();
        for (int round = 0; round < 3; round++)
        {
            game.Load(SaveName);
            for (int i = 0; i < MonthSteps; i++)
                game.Step();
            int divisions = game.Countries.Countries.Values.Sum(c => c.Divisions.Count);
            // Division UIDs count on through the whole run of the program, so each load numbers its new divisions on.
            rounds.Add((divisions, DivisionNumbering.InOrderOfAppearance(game.Save("after a month"))));
        }

        Assert.All(rounds, r => Assert.Equal(rounds[0].Divisions, r.Divisions));
        Assert.All(rounds, r => Assert.Equal(rounds[0].Save, r.Save));
    }
}
