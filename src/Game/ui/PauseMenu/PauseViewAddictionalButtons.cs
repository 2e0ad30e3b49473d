using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// The pause view's buttons to the sandbox, the statistics and the guides. Whenever the view is shown the sandbox
/// button is shown and the statistics button hidden. A button whose page the scene does not hold is not built.
/// </summary>
public sealed class PauseViewAddictionalButtons : UIElement
{
    [SerializeField] private PauseMenu _pauseMenu = null!;
    [SerializeField] private Button? _sandboxButton;
    [SerializeField] private Button? _statisticsButton;
    [SerializeField] private Button? _faqButton;

    public void SetUp(PauseMenu pauseMenu, Button? sandboxButton, Button? statisticsButton, Button? faqButton)
    {
        _pauseMenu = pauseMenu;
        _sandboxButton = sandboxButton;
        _statisticsButton = statisticsButton;
        _faqButton = faqButton;
    }

    public void OnSandboxButtonClicked() => _pauseMenu.OpenSandbox();

    public void OnStatisticsButtonClicked() => _pauseMenu.OpenStatistics();

    public void OnFAQButtonClicked() => _pauseMenu.OpenGuides();

    protected override void OnEnable()
    {
        _sandboxButton?.GameObject.SetActive(true);
        _statisticsButton?.GameObject.SetActive(false);
        Listen(_sandboxButton, s => s.Clicked += OnSandboxButtonClicked, s => s.Clicked -= OnSandboxButtonClicked);
        Listen(_statisticsButton, s => s.Clicked += OnStatisticsButtonClicked, s => s.Clicked -= OnStatisticsButtonClicked);
        Listen(_faqButton, f => f.Clicked += OnFAQButtonClicked, f => f.Clicked -= OnFAQButtonClicked);
    }

}
