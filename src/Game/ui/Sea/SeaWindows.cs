namespace Quorvale.UI;

/// <summary>The sea field and wars windows of the game canvas, which the bottom bar opens.</summary>
public sealed record SeaWindows(SeaFieldWindow SeaField, WarWindow Wars)
{
    public static SeaWindows Build(GameCanvas canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        return new SeaWindows(SeaWindowsTemplate.BuildSeaField(canvas.Windows, canvas.WindowBlocker),
            SeaWindowsTemplate.BuildWars(canvas.Windows, canvas.WindowBlocker));
    }

    /// <summary>The bottom bar's buttons for the two windows: caption key and window.</summary>
    public IReadOnlyList<(string Key, Window Window)> BottomBarEntries =>
        [(SeaWindowsTemplate.SeaFieldTitleKey, SeaField), (SeaWindowsTemplate.WarsTitleKey, Wars)];
}
