/*
 * Handles a starting tip with no predecessor, which is active from the beginning until IsCompleted
 * finds a production share and stores that.
 */
using Quorvale;
using Tips.Diary.Base;
using Tips.Diary.Enums;

namespace Tips.Diary.Entries;

/// <summary>Set some production: completed for good once any production line has a share.</summary>
public sealed class ProductionInitializeEntry(DiaryContainer diaryContainer, Country player) : DiaryEntry(diaryContainer, player)
{
    public override DiaryEntryType Type => DiaryEntryType.ProductionInitialize;

    public override bool IsReached() => true;

    public override bool IsCompleted()
    {
        // The stored status comes first, so lowering all shares to zero afterwards does not reopen
        // the tip or those that follow it.
        if (Container.ProductionInitializeStatus == ProductionInitializeStatus.Completed)
            return true;
        if (!Player.production.properties.Any(p => DiaryShares.IsSet(p.Value.share)))
            return false;
        Container.ProductionInitializeStatus = ProductionInitializeStatus.Completed;
        return true;
    }
}
