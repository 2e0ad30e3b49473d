using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;

namespace Quorvale.UI.LoadGame;

/// <summary>
/// The description panel of the load screen: for the selected entry it shows the save's country and in-game date,
/// with the buttons that load, rename and delete it. With no entry selected the panel is hidden.
/// </summary>
public sealed class LoadGameInteracation : Visualizer<GameSaveVisualizer>
{
    public const string Table = "MenuTexts";
    public const string DescriptionKey = "loadGame_description";
    public const string UnknownScenarioKey = "loadGame_unknownScenario";

    /// <summary>The date shown for a step past the calendar's end; such a save is refused at loading.</summary>
    public const string UndatedStep = "?";

    [Inject] private LocalizationService? _localization;

    [SerializeField] private LoadGameView? _loadGame;
    [SerializeField] private GameObject? _content;
    [SerializeField] private TextLabel? _description;
    [SerializeField] private LoadGameButtonsInteractions? _interactions;

    /// <summary>The selected entry; none while nothing is selected.</summary>
    public GameSaveVisualizer? Context { get; private set; }

    public GameObject? ContentPanel => _content;

    public TextLabel? Description => _description;

    public LoadGameButtonsInteractions? Interactions => _interactions;

    public void SetUp(LoadGameView loadGame, GameObject content, TextLabel description, LoadGameButtonsInteractions interactions)
    {
        _loadGame = loadGame;
        _content = content;
        _description = description;
        _interactions = interactions;
    }

    /// <summary>Selects <paramref name="context"/>: every entry is unselected (the clicked one selects itself next)
    /// and the panel shows the new selection.</summary>
    public override void Refresh(GameSaveVisualizer context)
    {
        Context = context;
        if (_loadGame is not null)
            foreach (var visualizer in _loadGame.Visualizers)
                visualizer.IsSelected = false;
        Show(context);
    }

    public void Show(GameSaveVisualizer context)
    {
        ArgumentNullException.ThrowIfNull(context);
        _content?.SetActive(true);
        if (_description is not null)
            _description.Text = DescriptionOf(context);
    }

    public void Hide()
    {
        Context = null;
        _content?.SetActive(false);
    }

    protected override void OnDisable()
    {
        Hide();
        base.OnDisable();
    }

    /// <summary>The country and date of the save. A save of a scenario this installation does not have has no date
    /// to show; the text then names the missing scenario instead of failing. A step the calendar cannot date shows
    /// a placeholder, so the entry can still be renamed or deleted.</summary>
    private string DescriptionOf(GameSaveVisualizer context)
    {
        var localization = _localization ?? throw new InvalidOperationException($"The load description '{GameObject.Name}' has no localization service.");
        var info = context.GameInfo;
        IList<object> arguments;
        if (Global.Buffer.ScenariosInfo[info.scenarioName] is not { } scenario)
        {
            arguments = [CountryName(info), localization.GetString(Table, UnknownScenarioKey, info.scenarioName)];
        }
        else
        {
            try
            {
                arguments = SmartLocalizations.MenuTexts.LoadGame_Description(context.FileName, info, scenario);
            }
            catch (ArgumentOutOfRangeException)
            {
                arguments = [CountryName(info), UndatedStep];
            }
        }
        var values = new object?[arguments.Count];
        arguments.CopyTo(values!, 0);
        return localization.GetString(Table, DescriptionKey, values);
    }

    private static string CountryName(GameInfo info) => Global.Buffer.ProtoCountries[info.playerCountryID].GetName(info.playerIdeology);
}
