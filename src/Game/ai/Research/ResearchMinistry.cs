using Quorvale.Engine.Composition;

namespace Quorvale.AI;

/// <summary>
/// Shares each bot's research between its sections: buildings for peace, divisions and transports for war, by one
/// part per template. Set when the opponents wake and again on every change of world tension.
/// </summary>
public sealed class ResearchMinistry : Ministry
{
    [Inject] private DiplomacyDataContainer diplomacyData = null!;
    [Inject] private TemplateSystem _templates = null!;
    private bool _listening;

    public override void Initialize() => ReallocateAll();

    public void ReallocateAll() => ForEachBot(Reallocate);

    public void Reallocate(Country country)
    {
        Calculate.Ministries.Science.GetWarPeaceRatio(country, diplomacyData.WorldTension, out float peace, out float war);
        int divisions = _templates.divisions.Count;
        float perTemplate = war / (Constants.Ministries.transportCount + divisions);
        Research research = country.research;
        research[SupportedResearchSections.Buildings].share = peace;
        research[SupportedResearchSections.Divisions].share = perTemplate * divisions;
        research[SupportedResearchSections.Transports].share = perTemplate * Constants.Ministries.transportCount;
    }

    protected override void Start()
    {
        diplomacyData.WorldTensionChanged += ReallocateAll;
        _listening = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!_listening)
            return;
        diplomacyData.WorldTensionChanged -= ReallocateAll;
        _listening = false;
    }
}
