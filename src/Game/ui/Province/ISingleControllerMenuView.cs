namespace Quorvale.UI;

/// <summary>A sub-view of a menu that takes the menu's focus in turn with its siblings.</summary>
public interface ISingleControllerMenuView
{
    bool IsFocused { get; }
}
