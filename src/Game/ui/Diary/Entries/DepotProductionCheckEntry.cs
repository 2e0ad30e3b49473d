using Quorvale;
using Tips.Diary.Base;
using Tips.Diary.Enums;

namespace Tips.Diary.Entries;

/// <summary>Look at the depot; completed by opening the depot after the tip was seen.</summary>
public sealed class DepotProductionCheckEntry(DiaryContainer diaryContainer, Country player, IDiaryEntry productionEntry) : DiaryEntry(diaryContainer, player)
{
    private readonly IDiaryEntry _productionEntry = productionEntry ?? throw new ArgumentNullException(nameof(productionEntry));

    public override DiaryEntryType Type => DiaryEntryType.DepotProductionCheck;

    public override bool IsReached() => _productionEntry.IsCompleted();

    public override bool IsCompleted() => Container.DepotProductionCheckStatus == DepotProductionCheckStatus.Completed;
}
