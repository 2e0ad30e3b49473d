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

    public void OnSandboxButtonClicked() => PauseMenu.OpenSandbox();

    public void OnStatisticsButtonClicked() => PauseMenu.OpenStatistics();

    public void OnFAQButtonClicked() => PauseMenu.OpenGuides();

    protected override void OnEnable()
    {
        _sandboxButton?.GameObject.SetActive(true);
        _statisticsButton?.GameObject.SetActive(false);
        if (_sandboxButton is not null)
            _sandboxButton.Clicked += OnSandboxButtonClicked;
        if (_statisticsButton is not null)
            _statisticsButton.Clicked += OnStatisticsButtonClicked;
        if (_faqButton is not null)
            _faqButton.Clicked += OnFAQButtonClicked;
    }

    protected override void OnDisable()
    {
        if (_faqButton is not null)
            _faqButton.Clicked -= OnFAQButtonClicked;
        if (_statisticsButton is not null)
            _statisticsButton.Clicked -= OnStatisticsButtonClicked;
        if (_sandboxButton is not null)
            _sandboxButton.Clicked -= OnSandboxButtonClicked;
    }

    private PauseMenu PauseMenu => _pauseMenu;
}
