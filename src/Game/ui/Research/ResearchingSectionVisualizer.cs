using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// One research section of the player's country: its name, its share slider and the science points the share takes
/// of the country's, rounded half to even. A move that would take the sections' shares past 1 is undone. The card's
/// button opens the section's subjects.
/// </summary>
public sealed class ResearchingSectionVisualizer : Visualizer<SerializableDictionaryElement<string, ResearchingSection>>
{
    public const string NamePrefix = "researchingSection_";

    [SerializeField] private TextLabel _name = null!;
    [SerializeField] private Slider _slider = null!;
    [SerializeField] private TextLabel _current = null!;
    [SerializeField] private TextLabel _max = null!;
    [SerializeField] private Button _open = null!;

    [Inject] private CountrySystem _countrySystem = null!;
    [Inject] private LocalizationService _localization = null!;

    /// <summary>Called with the section's key when its subjects are asked for.</summary>
    public Action<string>? onClick;

    public SerializableDictionaryElement<string, ResearchingSection>? Section { get; private set; }

    public Slider Slider => _slider;

    public void SetUp(TextLabel name, Slider slider, TextLabel current, TextLabel max, Button open)
    {
        _name = name;
        _slider = slider;
        _current = current;
        _max = max;
        _open = open;
    }

    public override void Refresh(SerializableDictionaryElement<string, ResearchingSection> data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Section = data;
        _name.Text = _localization.GetString(SidePanelTemplate.TitleTable, NamePrefix + Research.GetEnumFromString(data.Key));
        SyncSlider(data.Value.share);
    }

    public void OnSliderMove()
    {
        if (Section is not { } section || PlayerCountryLookup.TryFind(_countrySystem) is not { } country)
            return;
        float total = 0f;
        foreach (var element in country.research.sections)
            total += element.Value.share;
        if (ShareRule.Exceeds(total, section.Value.share, _slider.Value))
            _slider.Value = section.Value.share;
        else
            section.Value.share = _slider.Value;
        SyncSlider(section.Value.share);
    }

    public void OpenSubjects()
    {
        if (Section is { } section)
            onClick?.Invoke(section.Key);
    }

    protected override void OnEnable()
    {
        Listen(_slider, s => s.ValueChanged += OnSliderMoved, s => s.ValueChanged -= OnSliderMoved);
        Listen(_open, b => b.Clicked += OpenSubjects, b => b.Clicked -= OpenSubjects);
    }

    private void OnSliderMoved(float value) => OnSliderMove();

    private void SyncSlider(float share)
    {
        _slider.Value = share;
        uint points = PlayerCountryLookup.TryFind(_countrySystem)?.Stats.SciencePointPower.Value ?? 0u;
        _max.Text = FormatNumbers.Format((ulong)points, 0);
        _current.Text = FormatNumbers.Format(ResearchPoints.Rounded(points * share));
    }
}
