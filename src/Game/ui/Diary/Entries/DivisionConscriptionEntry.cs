using Quorvale;
using Tips.Diary.Base;
using Tips.Diary.Enums;

namespace Tips.Diary.Entries;

/// <summary>Conscript a division; completed by a conscription in one of the player's cities after the tip was seen.</summary>
public sealed class DivisionConscriptionEntry(DiaryContainer diaryContainer, Country player, IDiaryEntry conscriptionRateEntry) : DiaryEntry(diaryContainer, player)
{
    private readonly IDiaryEntry _conscriptionRateEntry = conscriptionRateEntry ?? throw new ArgumentNullException(nameof(conscriptionRateEntry));

    public override DiaryEntryType Type => DiaryEntryType.DivisionConscription;

    public override bool IsReached() => _conscriptionRateEntry.IsCompleted();

    public override bool IsCompleted() => Container.DivisionConscriptionStatus == DivisionConscriptionStatus.Completed;
}
