using Quorvale.Engine.Composition;

namespace Quorvale.AI;

/// <summary>
/// Shares each bot's building research between the best consumer, military and science templates, by its ideology
/// and the world's tension; the other building subjects keep their shares. Set when the opponents start and again
/// on every change of world tension.
/// </summary>
public sealed class BuildingResearchDepartment : Department
{
    [Inject] private DiplomacyDataContainer diplomacyData = null!;
    [Inject] private TemplateSystem _templates = null!;
    private bool _listening;

    public override void Initialize() => ReallocateAll();

    public void ReallocateAll()
    {
        ConsumerBuilding? consumer = global::Calculate.Extremums.FindProfitableConsumerBuidlings(_templates).FirstOrDefault();
        MilitaryBuilding? military = global::Calculate.Extremums.FindProfitableMilitaryBuidlings(_templates).FirstOrDefault();
        ScienceBuilding? science = global::Calculate.Extremums.FindProfitableScienceBuidlings(_templates).FirstOrDefault();
        ForEachBot(bot => Reallocate(bot, consumer, military, science));
    }

    protected override void Awake()
    {
        base.Awake();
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

    private void Reallocate(Country country, ConsumerBuilding? consumer, MilitaryBuilding? military, ScienceBuilding? science)
    {
        Calculate.Ministries.Science.GetNormalizedBuildingResearchment(country, diplomacyData.WorldTension,
            out float consumerShare, out float militaryShare, out float scienceShare);
        ResearchingSection section = country.research[SupportedResearchSections.Buildings];
        if (consumer is not null)
            section[consumer].share = consumerShare;
        if (military is not null)
            section[military].share = militaryShare;
        if (science is not null)
            section[science].share = scienceShare;
    }
}
