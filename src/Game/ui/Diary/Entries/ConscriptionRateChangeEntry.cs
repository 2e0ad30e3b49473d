using Quorvale;
using Tips.Diary.Base;
using Tips.Diary.Enums;

namespace Tips.Diary.Entries;

/// <summary>Raise the conscription rate; completed by a change of the rate after the tip was seen, or by a high rate at the start.</summary>
public sealed class ConscriptionRateChangeEntry(DiaryContainer diaryContainer, Country player, IDiaryEntry depotEntry) : DiaryEntry(diaryContainer, player)
{
    private readonly IDiaryEntry _depotEntry = depotEntry ?? throw new ArgumentNullException(nameof(depotEntry));

    public override DiaryEntryType Type => DiaryEntryType.ConscriptionRateChange;

    public override bool IsReached() => _depotEntry.IsCompleted();

    public override bool IsCompleted() => Container.ConscriptionRateChangeStatus == ConscriptionRateChangeStatus.Changed;
}
