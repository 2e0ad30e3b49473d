/*
 * Tests that labels in a BestFitGroup share one font size, the one its longest visible text needs.
 * A row of equal boxes is filled with short and long captions, and the shared size is checked
 * after the long one is shortened and after it is hidden.
 */
using System.Numerics;
using Quorvale.Engine.Ui;

namespace Quorvale.Engine.Tests.Ui;

public sealed class BestFitGroupTests
{
    [Fact]
    public void A_row_of_best_fit_labels_shows_every_label_at_the_size_the_longest_fits_and_grows_back_with_it()
    {
        var ui = new UiFixture(1920f, 1080f);
        var canvas = ui.Canvas();
        var group = new BestFitGroup();
        // Same box and text as a row label but not in the group, so it shows that the others
        // shrink because of the group alone.
        var lone = Label(canvas, "Lone", "Fast", 3);
        var labels = new[] { "Slow", "Fast", "Unlimited speed" }.Select((text, i) => Label(canvas, "Row" + i, text, i)).ToArray();
        foreach (var label in labels)
            group.Add(label);
        ui.Frame(2);

        // At 40 the 15 characters would be 300 units wide in a box of 200, so this label must
        // shrink.
        float longest = labels[2].ShownFontSize;
        Assert.True(longest < 40f, $"the long caption was not shrunk ({longest})");
        Assert.All(labels, l => Assert.Equal(longest, l.ShownFontSize));
        Assert.Equal(40f, lone.ShownFontSize);
        Assert.All(labels, l => Assert.False(l.IsOverflowing));

        labels[2].Text = "Max";
        ui.Frame(2);
        Assert.All(labels, l => Assert.Equal(40f, l.ShownFontSize));

        // A hidden member does not hold the others down.
        labels[2].Text = "Unlimited speed";
        labels[2].GameObject.SetActive(false);
        ui.Frame(2);
        Assert.Equal(40f, labels[0].ShownFontSize);
    }

    /// <summary>
    /// Boxes are 200 wide at steps of 220, so they don't overlap. With wrapping off, a caption has
    /// to fit its width on one line.
    /// </summary>
    private static TextLabel Label(Canvas canvas, string name, string text, int place)
    {
        var label = UiControls.CreateText(canvas.GameObject, name, text);
        label.Wrap = false;
        label.BestFit = true;
        label.MinFontSize = 10f;
        label.MaxFontSize = 40f;
        label.RectTransform.Place(Vector2.Zero, new Vector2(20f + place * 220f, 20f), new Vector2(200f, 60f));
        return label;
    }
}
