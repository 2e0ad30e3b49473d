using Quorvale.UI;

namespace Events.InGameEvents.View;

/// <summary>The movable window of a change of the world's tension; it has nothing to show yet.</summary>
public sealed class WorldTensionEvent : Overlay
{
    public const string TitleKey = "worldTension_title";

    public void Refresh()
    {
    }
}
