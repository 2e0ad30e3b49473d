using Quorvale.Engine.Rendering;
using Quorvale.Map.Lines;

namespace Quorvale.Tests.Ui.Map;

public sealed class BattleArrowIconsTests
{
    [Fact]
    public void Each_state_has_an_arrow_of_its_own_colour_pointing_right_with_a_dark_rim_on_a_clear_ground()
    {
        var arrows = BattleArrowIcons.CreateAll();
        Color[] colours = [BattleArrowIcons.Dominant, BattleArrowIcons.Equilibrium, BattleArrowIcons.Overwhelmed, BattleArrowIcons.Unknown];

        Assert.Equal(4, colours.Distinct().Count());
        for (int i = 0; i < arrows.Count; i++)
        {
            var arrow = arrows[i];
            int w = BattleArrowIcons.Width, h = BattleArrowIcons.Height;
            Assert.Equal(colours[i], arrow[w / 3, h / 2]);
            Assert.Equal(colours[i], arrow[(int)(w * 0.7f), h / 2]);
            // The corners and the space beside the shaft stay clear.
            Assert.Equal(0, arrow[0, 0].A);
            Assert.Equal(0, arrow[w - 1, 0].A);
            Assert.Equal(0, arrow[w / 3, 2].A);
            // The head is wider than the shaft and narrows towards its tip at the right.
            Assert.True(Rows(arrow, (int)(w * 0.6f)) > Rows(arrow, w / 3));
            Assert.True(Rows(arrow, (int)(w * 0.9f)) < Rows(arrow, (int)(w * 0.6f)));
            // Along the top of the shaft the rim is dark.
            int top = Enumerable.Range(0, h).First(y => arrow[w / 3, y].A == 255);
            Assert.Equal(BattleArrowIcons.RimColor, arrow[w / 3, top]);
        }
    }

    private static int Rows(Texture arrow, int x) => Enumerable.Range(0, arrow.Height).Count(y => arrow[x, y].A > 128);
}
