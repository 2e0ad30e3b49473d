/*
 * Opens the social spending tip when both starting tips are done, then latches its completion in
 * the container the first time IsCompleted finds spending.
 */
using Quorvale;
using Tips.Diary.Base;
using Tips.Diary.Enums;

namespace Tips.Diary.Entries;

/// <summary>Set social spending: once production and research are set, completed for good when some group has spending.</summary>
public sealed class PopulationInitializeEntry(DiaryContainer diaryContainer, Country player, IDiaryEntry researchEntry, IDiaryEntry productionEntry)
    : DiaryEntry(diaryContainer, player)
{
    private readonly IDiaryEntry _researchEntry = researchEntry ?? throw new ArgumentNullException(nameof(researchEntry));
    private readonly IDiaryEntry _productionEntry = productionEntry ?? throw new ArgumentNullException(nameof(productionEntry));

    public override DiaryEntryType Type => DiaryEntryType.PopulationInitialize;

    /// <summary>
    /// Both are needed, in either order; with research set and production still at zero the tip
    /// stays hidden.
    /// </summary>
    public override bool IsReached() => _researchEntry.IsCompleted() && _productionEntry.IsCompleted();

    public override bool IsCompleted()
    {
        if (!IsReached())
            return false;
        if (Container.PopulationInitializeStatus == PopulationInitializeStatus.Completed)
            return true;
        // With no groups, or with each at 0, nothing counts as set; a single group at 0.05 is
        // enough.
        if (!Player.demography.groups.Any(g => DiaryShares.IsSet(g.Value.socialSpendings)))
            return false;
        // Stored so that setting the spending back to zero later does not bring the tip back.
        Container.PopulationInitializeStatus = PopulationInitializeStatus.Completed;
        return true;
    }
}
