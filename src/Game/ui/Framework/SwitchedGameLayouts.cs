namespace Quorvale.UI;

/// <summary>The game scene's two main screens as one switcher shows them: the game layout and the pause layout.</summary>
public sealed class SwitchedGameLayouts : IGameLayouts
{
    private readonly LayoutSwitcher _layoutSwitcher;
    private readonly Layout _pauseLayout;
    private readonly Layout _gameLayout;

    public SwitchedGameLayouts(LayoutSwitcher layoutSwitcher, Layout pauseLayout, Layout gameLayout)
    {
        _layoutSwitcher = layoutSwitcher ?? throw new ArgumentNullException(nameof(layoutSwitcher));
        _pauseLayout = pauseLayout ?? throw new ArgumentNullException(nameof(pauseLayout));
        _gameLayout = gameLayout ?? throw new ArgumentNullException(nameof(gameLayout));
    }

    public void ShowPauseLayout() => _layoutSwitcher.SwitchTo(_pauseLayout);

    public void ShowGameLayout() => _layoutSwitcher.SwitchTo(_gameLayout);
}
