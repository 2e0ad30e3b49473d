using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;
using R3;

namespace Quorvale.UI;

/// <summary>
/// The scenario list of a new game: one entry per header of the buffer's scenario catalogue, named by the
/// buffer's translation of the scenario name. A saved game hides it. Picking another entry changes the scenario of
/// the map; a change made elsewhere moves the list to it without echoing back.
/// </summary>
public sealed class GameScenarioDropdown : UIElement
{
    [SerializeField] private GameScenarioModel _model = null!;
    private readonly List<ScenarioInfo> _scenarioList = [];
    private Dropdown? _dropdown;

    public void SetModel(GameScenarioModel model) => _model = model;

    public IReadOnlyList<ScenarioInfo> Scenarios => _scenarioList;

    protected override void Awake() => _dropdown = GetComponent<Dropdown>();

    // The model is initialised when the game starter starts, which the scene places before this list.
    protected override void Start()
    {
        GameObject.SetActive(_model.IsInitialized);
        FillDropdown();
    }

    protected override void OnEnable()
    {
        Listen(Dropdown, d => d.ValueChanged += OnValueChanged, d => d.ValueChanged -= OnValueChanged);
        Own(_model.ScenarioChanged.Subscribe(OnScenarioChanged));
    }

    public void FillDropdown()
    {
        Dropdown.ClearOptions();
        _scenarioList.Clear();
        var options = new List<string>();
        foreach (var (name, header) in Global.Buffer.ScenariosInfo)
        {
            if (header is null)
                continue;
            _scenarioList.Add(header);
            options.Add(Global.Buffer.Translations[name]);
        }
        Dropdown.AddOptions(options);
    }

    public void OnValueChanged(int value)
    {
        if (value < 0 || value > _scenarioList.Count - 1)
            throw new ArgumentOutOfRangeException(nameof(value), value, string.Format("Value ({0}) is out of range.", value));
        var header = _scenarioList[value];
        if (!string.Equals(header.name, _model.CurrentScenario?.name, StringComparison.Ordinal))
            _model.ChangeScenario(header);
    }

    public void OnScenarioChanged(ScenarioInfo scenarioInfo)
    {
        int index = _scenarioList.FindIndex(header => string.Equals(header.name, scenarioInfo.name, StringComparison.Ordinal));
        if (index < 0)
            throw new IndexOutOfRangeException("scenario with name " + scenarioInfo.name + " does not exist");
        Dropdown.SetValueWithoutNotify(index);
    }

    private Dropdown Dropdown => _dropdown ??= GetComponent<Dropdown>()
        ?? throw new InvalidOperationException($"The scenario list '{GameObject.Name}' has no dropdown.");
}
