using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>Announces each new day to the diplomacy views, and lets world tension fall in every calm week.</summary>
public sealed class DiplomacyHandler : Component, IDailyHandler, IWeeklyHandler
{
    private const float CalmWeekTensionFall = 0.05f;

    private DiplomacyDataContainer? _diplomacy;

    [Inject]
    public void Construct(DiplomacyDataContainer diplomacy) => _diplomacy = diplomacy;

    public event Handle? onDailyUpdate;

    public void DailyUpdate() => onDailyUpdate?.Invoke();

    public void WeeklyUpdate()
    {
        DiplomacyDataContainer diplomacy = _diplomacy
            ?? throw new InvalidOperationException(nameof(DiplomacyHandler) + " has not been constructed");
        if (DiplomacyConditions.IsWorldCalm(diplomacy.Data))
            diplomacy.WorldTension -= CalmWeekTensionFall;
    }
}
