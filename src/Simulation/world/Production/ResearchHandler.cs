/*
 * Once a month, walks the countries and their research sections, and adds to each subject's
 * efficiency the gain that Calculate.Science.GetMonthlyPower returns. The efficiencies raised here
 * are the targets towards which InnovatorHandler moves buildings and bases week by week. Construct
 * has to run before the first update, because a missing service throws.
 */
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>Raises every research subject's efficiency each month by the science points the country gives it.</summary>
public sealed class ResearchHandler : Component, IMonthlyHandler
{
    private CountrySystem? _countries;
    private TemplateSystem? _templates;
    private IRunningGame? _game;

    /// <summary>The game scene's research handler, set when it wakes.</summary>
    public static ResearchHandler? singleton { get; private set; }

    /// <summary>Raised once a month, after the research of all countries.</summary>
    public event Handle? onResearchEnd;

    [Inject]
    public void Construct(CountrySystem countries, TemplateSystem templates, IRunningGame game)
    {
        _countries = countries;
        _templates = templates;
        _game = game;
    }

    public void MonthlyUpdate()
    {
        CountrySystem countries = _countries ?? throw new InvalidOperationException("The research handler has no country registry");
        foreach (Country country in countries.Countries.Values)
            ResearchCountry(country);
        // Reached only if no country's research threw, so listeners see the month's results for
        // all countries together.
        onResearchEnd?.Invoke();
    }

    public void ResearchCountry(Country country)
    {
        TemplateSystem templates = _templates ?? throw new InvalidOperationException("The research handler has no template registry");
        // Only a missing IRunningGame throws; a null Game is passed on to the calculation.
        GameModel? game = (_game ?? throw new InvalidOperationException("The research handler has no running game")).Game;
        foreach (SerializableDictionaryElement<string, ResearchingSection> section in country.research.Sections)
        {
            // Gains add to the stored efficiency, and no upper limit is applied here.
            foreach (SerializableDictionaryElement<string, ResearchingSubject> subject in section.Value.Subjects)
                subject.Value.efficiency += Calculate.Science.GetMonthlyPower(country, section, subject, templates, game);
        }
    }

    protected override void Awake() => singleton = this;

    protected override void OnDestroy()
    {
        // If another handler has woken since, singleton already points to it and must not be
        // cleared.
        if (ReferenceEquals(singleton, this))
            singleton = null;
    }
}
