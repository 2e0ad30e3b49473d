using Tips.Diary.Enums;

namespace Tips.Diary.Base;

/// <summary>One tip of the diary: reached once the tips before it are completed, shown while reached and not completed.</summary>
public interface IDiaryEntry
{
    DiaryEntryType Type { get; }

    bool IsActive { get; }

    bool IsCompleted();

    bool IsReached();
}
