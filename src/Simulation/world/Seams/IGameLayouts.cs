namespace Quorvale;

/// <summary>The game scene's two main screens: the game layout and the pause layout, one shown at a time.</summary>
public interface IGameLayouts
{
    void ShowPauseLayout();

    void ShowGameLayout();
}
