using Quorvale.Engine.Core;

namespace Quorvale.UI;

/// <summary>The base of the game's view components.</summary>
public abstract class UIElement : Component
{
}
