/*
 * Shows and edits one subject's share of its research section. `Refresh` stores the subject and
 * its template's labels, then all numbers come from `SyncSlider`, which multiplies the country's
 * science points by the section's and the subject's shares. A slider move goes through
 * `OnSliderMove`, which either accepts the new share or restores the old one, then calls
 * `SyncSlider` again. The end of a research round reaches the same method through `RefreshValues`,
 * so both paths leave the slider and the labels showing the stored share.
 */
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// One research subject of a section of the player's country: the template's name and icon, its share slider within
/// the section with the science points it takes (rounded half to even), the efficiency reached and its yearly growth.
/// A move that would take the section's subjects past 1 is undone. The figures follow each month's research.
/// </summary>
public sealed class ResearchingSubjectVisualizer : Visualizer<SerializableDictionaryElement<string, ResearchingSubject>>
{
    public const string YearKey = "power_year";
    public const int MonthsInYear = 12;

    [SerializeField] private Image _icon = null!;
    [SerializeField] private TextLabel _name = null!;
    [SerializeField] private Slider _slider = null!;
    [SerializeField] private TextLabel _count = null!;
    [SerializeField] private TextLabel _power = null!;
    [SerializeField] private TextLabel _current = null!;
    [SerializeField] private TextLabel _max = null!;

    [Inject] private CountrySystem _countrySystem = null!;
    [Inject] private TemplateSystem _templateSystem = null!;
    [Inject] private LocalizationService _localization = null!;

    private ResearchHandler? _research;

    /// <summary>The section the subject belongs to; set by the menu before the refresh.</summary>
    public SupportedResearchSections section;

    public SerializableDictionaryElement<string, ResearchingSubject>? Subject { get; private set; }

    public Slider Slider => _slider;

    public void SetUp(Image icon, TextLabel name, Slider slider, TextLabel count, TextLabel power, TextLabel current, TextLabel max)
    {
        _icon = icon;
        _name = name;
        _slider = slider;
        _count = count;
        _power = power;
        _current = current;
        _max = max;
    }

    /// <summary>
    /// `section` must already be right here, because the values are read from the country's
    /// research by it. A subject without a template shows its key as the name and no icon.
    /// </summary>
    public override void Refresh(SerializableDictionaryElement<string, ResearchingSubject> data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Subject = data;
        var template = data.GetTemplate(_templateSystem) as ITemplate;
        _name.Text = template?.Name ?? data.Key;
        _icon.Sprite = template?.Icon;
        RefreshValues();
    }

    public void OnSliderMove()
    {
        if (Subject is not { } subject || PlayerCountryLookup.TryFind(_countrySystem) is not { } country)
            return;
        // The sum still contains this subject's old share, so the rule is given that share as well
        // as the wanted one. With subjects at 0.5 and 0.3, moving the second to 0.6 would make 0.8
        // - 0.3 + 0.6 = 1.1, so the slider returns to 0.3 and the stored share stays as it was.
        float total = 0f;
        foreach (var element in country.research[section].subjects)
            total += element.Value.share;
        if (ShareRule.Exceeds(total, subject.Value.share, _slider.Value))
            _slider.Value = subject.Value.share;
        else
            subject.Value.share = _slider.Value;
        SyncSlider(subject.Value.share);
    }

    protected override void Awake()
    {
        // The research listener is tied to the row's lifetime, while the slider's is made in
        // `OnEnable`. A research round may end before a subject is set, which `RefreshValues`
        // answers by doing nothing.
        _research = ResearchHandler.singleton;
        ListenUntilDestroyed(_research, r => r.onResearchEnd += RefreshValues, r => r.onResearchEnd -= RefreshValues);
    }

    protected override void OnEnable() => Listen(_slider, s => s.ValueChanged += OnSliderMoved, s => s.ValueChanged -= OnSliderMoved);

    private void OnSliderMoved(float value) => OnSliderMove();

    private void RefreshValues()
    {
        if (Subject is { } subject)
            SyncSlider(subject.Value.share);
    }

    private void SyncSlider(float share)
    {
        // The slider is set before the country is looked up, so it shows the stored share even
        // when no player country is found; the labels then keep their former text.
        _slider.Value = share;
        if (Subject is not { } subject || PlayerCountryLookup.TryFind(_countrySystem) is not { } country)
            return;
        var researchSection = country.research[section];
        float points = country.Stats.SciencePointPower.Value;
        // With 40 points, a section share of 0.5 and a subject share of 0.25, the maximum is 0.5 *
        // 40 = 20 and the current amount 0.5 * 0.25 * 40 = 5.
        _max.Text = FormatNumbers.Format(ResearchPoints.Rounded(researchSection.share * points));
        _current.Text = FormatNumbers.Format(ResearchPoints.Rounded(researchSection.share * share * points));
        _count.Text = FormatNumbers.ToPercent(subject.Value.efficiency);
        // The power calculation takes the section as a key and value pair, so one is built here
        // from the enum's string and the section just read.
        var sectionElement = new SerializableDictionaryElement<string, ResearchingSection>(Research.GetStringFromEnum(section), researchSection);
        float monthly = Calculate.Science.GetMonthlyPower(country, sectionElement, subject, _templateSystem, Global.Game);
        // The yearly figure is the monthly one times twelve, without compounding: 0.01 a month
        // gives 0.12.
        _power.Text = FormatNumbers.ToPercent(MonthsInYear * monthly) + "/" + _localization.GetString(SidePanelTemplate.TitleTable, YearKey);
    }
}
