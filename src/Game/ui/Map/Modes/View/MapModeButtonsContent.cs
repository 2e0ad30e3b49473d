using Quorvale.Engine.Core;

namespace Map.Modes.View;

/// <summary>The group of map-mode buttons: tells every button which one was clicked.</summary>
public sealed class MapModeButtonsContent : Component
{
    /// <summary>Raised with the button the player clicked.</summary>
    public event Action<MapModeButton>? Clicked;

    public void Publish(MapModeButton button) => Clicked?.Invoke(button);
}
