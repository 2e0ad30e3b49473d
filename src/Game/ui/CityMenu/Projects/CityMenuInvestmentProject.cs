/*
 * Shows the progress of the project in the city's slot and hands over to the catalogue when it
 * ends. Refresh stores the city and picks Show or Hide; Show can also be called directly, but
 * needs that city and an occupied slot. While visible, the view redraws on the project's Handled
 * event, and Finished and Canceled both lead to OnEnded. All listeners sit in one Subscriptions
 * object, released on hide, on disable and before each new Show.
 */
using Quorvale;
using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Assets.Scripts.UI;

/// <summary>
/// The city's running project: remaining capital, efficiency and remaining days, counted down on each of the
/// project's daily steps, and a cancel button that asks first. When the project finishes or is cancelled the view
/// gives way to the catalogue. It follows one project at a time.
/// </summary>
public sealed class CityMenuInvestmentProject : Visualizer<City>
{
    public const string CancelKey = "buildingProject_cancel";
    public const string HeaderKey = "confirmation";

    [Inject] private GameUIBehaviour _ui = null!;
    [Inject] private IRunningGame _running = null!;
    [Inject] private LocalizationService _localization = null!;

    [SerializeField] private CityMenuBuildingProjectCatalog _catalogVisualizer = null!;
    [SerializeField] private TextLabel _remainingCapital = null!;
    [SerializeField] private TextLabel _efficiency = null!;
    [SerializeField] private TextLabel _remainingTime = null!;
    [SerializeField] private Button _cancelButton = null!;

    private readonly Subscriptions _followed = new();

    public City? City { get; private set; }

    public Button CancelButton => _cancelButton;

    public void SetUp(CityMenuBuildingProjectCatalog catalog, TextLabel remainingCapital, TextLabel efficiency, TextLabel remainingTime, Button cancel)
    {
        _catalogVisualizer = catalog;
        _remainingCapital = remainingCapital;
        _efficiency = efficiency;
        _remainingTime = remainingTime;
        _cancelButton = cancel;
    }

    public override void Refresh(City data)
    {
        ArgumentNullException.ThrowIfNull(data);
        City = data;
        if (data.BuildingProject.IsFree)
            Hide();
        else
            Show();
    }

    public void Show()
    {
        // Show may run while a project is already followed; without this release its handlers
        // would be attached twice or stay on the former project.
        _followed.Release();
        GameObject.SetActive(true);
        var project = City!.BuildingProject.Project;
        // Fills the labels at once, as the next Handled event may be a while away.
        OnHandled(project);
        _followed.Listen(project, p => p.Finished += OnEnded, p => p.Finished -= OnEnded);
        _followed.Listen(project, p => p.Canceled += OnEnded, p => p.Canceled -= OnEnded);
        _followed.Listen(project, p => p.Handled += OnHandled, p => p.Handled -= OnHandled);
        _followed.Listen(_cancelButton, b => b.Clicked += OnCancelClicked, b => b.Clicked -= OnCancelClicked);
    }

    public void Hide()
    {
        _followed.Release();
        GameObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        _followed.Release();
        base.OnDisable();
    }

    private void OnHandled(BuildingProject project)
    {
        uint stepsInDay = _running.Scenario?.StepsInDay ?? 0;
        uint now = _running.Game?.StepNumber ?? project.StartStep;
        // Whole days only: with 24 steps in a day, an end at step 1000 and now at 900, 100 / 24
        // gives 4. The unchecked subtraction still gives the right distance when the end step has
        // wrapped past the uint maximum. Without a scenario the result is 0, which also avoids
        // dividing by zero.
        uint days = stepsInDay == 0 ? 0 : unchecked(project.EndStep - now) / stepsInDay;
        _remainingCapital.Text = FormatNumbers.Format(unchecked(days * project.DailyCapitalization), 1);
        _efficiency.Text = FormatNumbers.ToPercent(project.Efficiency);
        _remainingTime.Text = days + " " + _localization.GetString(SidePanelTemplate.TitleTable, CityMenuInvestmentProjectSetuper.DaysKey);
    }

    private void OnEnded(BuildingProject project)
    {
        // Hiding first drops the listeners on the ended project before the catalogue takes over.
        Hide();
        _catalogVisualizer.Show();
    }

    private void OnCancelClicked()
    {
        var project = City!.BuildingProject.Project;
        // The callback is bound to the project running at the click. The view changes only once
        // that project raises Canceled.
        _ui.ConfirmationAlert.Push(CancelKey, project.Cancel, [], HeaderKey, Alignment.Top, null);
    }
}
