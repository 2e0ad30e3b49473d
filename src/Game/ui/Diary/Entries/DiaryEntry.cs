using Quorvale;
using Tips.Diary.Base;
using Tips.Diary.Enums;

namespace Tips.Diary.Entries;

/// <summary>What every entry holds: the live statuses and the player's country it was made for.</summary>
public abstract class DiaryEntry : IDiaryEntry
{
    protected DiaryEntry(DiaryContainer diaryContainer, Country player)
    {
        Container = diaryContainer ?? throw new ArgumentNullException(nameof(diaryContainer));
        Player = player ?? throw new ArgumentNullException(nameof(player));
    }

    protected DiaryContainer Container { get; }

    /// <summary>The player's country of the moment the entry was made.</summary>
    protected Country Player { get; }

    public abstract DiaryEntryType Type { get; }

    public bool IsActive => IsReached() && !IsCompleted();

    public abstract bool IsCompleted();

    public abstract bool IsReached();
}
