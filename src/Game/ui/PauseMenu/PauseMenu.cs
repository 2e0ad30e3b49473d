using Quorvale.Engine.Content;

namespace Quorvale.UI;

/// <summary>
/// The pause layout's pages, one shown at a time by its own switcher: the pause view and the settings, guides,
/// statistics and sandbox pages. Returning to the game switches the scene's main switcher back to the game layout and
/// leaves the clock paused; the player resumes it from the clock. A page the scene does not hold is never opened.
/// </summary>
public sealed class PauseMenu : UIElement
{
    [SerializeField] private Layout? _gameLayout;
    [SerializeField] private Layout? _pauseViewLayout;
    [SerializeField] private Layout? _guideLayout;
    [SerializeField] private Layout? _settingsLayout;
    [SerializeField] private Layout? _statisticsLayout;
    [SerializeField] private Layout? _sandboxLayout;
    [SerializeField] private LayoutSwitcher? _localSwitcher;
    [SerializeField] private LayoutSwitcher? _globalSwitcher;
    [SerializeField] private List<Alert> _alerts = new();

    public LayoutSwitcher? LocalSwitcher => _localSwitcher;

    public void SetSwitchers(LayoutSwitcher globalSwitcher, Layout gameLayout, LayoutSwitcher localSwitcher)
    {
        _globalSwitcher = globalSwitcher;
        _gameLayout = gameLayout;
        _localSwitcher = localSwitcher;
    }

    public void SetPages(Layout pauseView, Layout? settings, Layout? guides = null, Layout? statistics = null, Layout? sandbox = null)
    {
        _pauseViewLayout = pauseView;
        _settingsLayout = settings;
        _guideLayout = guides;
        _statisticsLayout = statistics;
        _sandboxLayout = sandbox;
    }

    /// <summary>The alerts opened from the pause layout, closed when it is left.</summary>
    public void SetAlerts(params Alert[] alerts)
    {
        _alerts.Clear();
        _alerts.AddRange(alerts);
    }

    public void ReturnToPauseView() => SwitchPage(_pauseViewLayout);

    /// <summary>Shows the pause view whenever the pause layout is shown, so the menu always opens on it; before the
    /// page switcher has taken its pages there is nothing to switch.</summary>
    public void OnPauseLayoutShown()
    {
        if (_localSwitcher is { } switcher && _pauseViewLayout is { } pauseView && switcher.Layouts.Contains(pauseView))
            switcher.SwitchTo(pauseView);
    }

    /// <summary>Closes what was opened from the pause layout (its alerts and the page over the pause view) when the
    /// layout is left, so nothing stays open unseen while the game runs, nor shows again on the next pause.</summary>
    public void OnPauseLayoutHidden()
    {
        foreach (var alert in _alerts)
            alert.CloseAtOnce();
        OnPauseLayoutShown();
    }

    public void OpenSandbox() => SwitchPage(_sandboxLayout);

    public void OpenStatistics() => SwitchPage(_statisticsLayout);

    public void OpenGuides() => SwitchPage(_guideLayout);

    public void OpenSettings() => SwitchPage(_settingsLayout);

    /// <summary>Shows the game layout again; the clock stays paused.</summary>
    public void ReturnToGame() =>
        (_globalSwitcher ?? throw Missing("main switcher")).SwitchTo(_gameLayout ?? throw Missing("game layout"));

    // Switching to a missing page would hide every page and leave the player on an empty screen.
    private void SwitchPage(Layout? page)
    {
        if (page is null)
            return;
        (_localSwitcher ?? throw Missing("page switcher")).SwitchTo(page);
    }

    private InvalidOperationException Missing(string part) => new($"The pause menu '{GameObject.Name}' has no {part}.");
}
