/*
 * Checks the text naming the enemies a landing will meet. A table of cases calls
 * LandingEnemies.List directly with chosen end points and wars, and a second test reads the same
 * text from a row of the sea field window. Each name is followed by a space, and no enemy gives an
 * empty string.
 */
using Quorvale.Tests.Warfare;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Sea;

[Collection("World statics")]
public sealed class LandingEnemiesTests
{
    // Cells: (8, 0) and (9, 0) Beta's, (12, 0) and (13, 0) Gamma's, (4, 0) Alpha's own, (11, 0) open sea.
    public static TheoryData<string, (int X, int Y)[], string[], string> Cases => new()
    {
        { "two enemies in end-point order", [(13, 0), (8, 0)], ["Beta", "Gamma"], "Gammaland Betania " },
        { "each enemy once", [(8, 0), (9, 0), (12, 0), (8, 0)], ["Beta", "Gamma"], "Betania Gammaland " },
        { "sea cells skipped", [(11, 0), (8, 0)], ["Beta"], "Betania " },
        { "a neutral coast", [(13, 0)], ["Beta"], "" },
        { "an own coast", [(4, 0)], ["Beta", "Gamma"], "" },
        { "no end point at war", [(8, 0), (13, 0)], [], "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_list_names_the_owners_at_war_with_the_player(string why, (int X, int Y)[] points, string[] atWar, string expected)
    {
        using var screen = new SeaScreen();
        // Any name other than "Beta" declares war on Gamma, so a case naming a third country would
        // silently test the wrong war.
        foreach (string enemy in atWar)
            screen.Sea.DeclareWar(screen.Sea.Alpha, enemy == "Beta" ? screen.Sea.Beta : screen.Sea.Gamma);
        var landing = new Landing { endPoints = points.Select(p => new Vector2Int(p.X, p.Y)).ToList() };

        // In the first case war on Beta is declared first, yet Gammaland leads because (13, 0) is
        // the first end point: order follows the points, not the wars.
        string list = LandingEnemies.List(landing, screen.Sea.Alpha, screen.Sea.Map.Tilemap, screen.Sea.Diplomacy.Data);

        // A hand-made message puts the case's reason and the actual list into the failure, with
        // quotes that make the trailing space visible.
        Assert.True(expected == list, why + ": \"" + list + "\"");
    }

    [Fact]
    public void A_row_of_a_landing_to_an_enemy_port_shows_the_enemy()
    {
        using var screen = new SeaScreen();
        SeaWorld.Fleet(screen.Sea.Alpha, 5);
        screen.Sea.DeclareWar(screen.Sea.Alpha, screen.Sea.Beta);
        screen.Sea.Send(screen.Sea.At(2, 0), screen.Sea.At(8, 0), screen.Sea.Spawn(screen.Sea.Alpha, 2, 0));

        screen.Open(screen.SeaField);

        Assert.Equal("Betania ", Assert.Single(screen.LandingRows).CountriesList.Text);
    }
}
