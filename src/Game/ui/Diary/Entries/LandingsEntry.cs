/*
 * Ties the landing tip to the ship tip before it and to a status that only DiarySystem moves
 * forward.
 */
using Quorvale;
using Tips.Diary.Base;
using Tips.Diary.Enums;

namespace Tips.Diary.Entries;

/// <summary>Land troops; completed by the landing button after the tip was seen.</summary>
public sealed class LandingsEntry(DiaryContainer diaryContainer, Country player, IDiaryEntry shipEntry) : DiaryEntry(diaryContainer, player)
{
    private readonly IDiaryEntry _shipEntry = shipEntry ?? throw new ArgumentNullException(nameof(shipEntry));

    public override DiaryEntryType Type => DiaryEntryType.Landings;

    public override bool IsReached() => _shipEntry.IsCompleted();

    /// <summary>
    /// Viewed is not enough: the tip stays active until the landing button is used.
    /// </summary>
    public override bool IsCompleted() => Container.LandingsStatus == LandingsStatus.Completed;
}
