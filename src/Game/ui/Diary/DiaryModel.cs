using Tips.Diary.Base;

namespace Tips.Diary.Model;

/// <summary>The diary's entries in the order the player meets them.</summary>
public sealed class DiaryModel
{
    public List<IDiaryEntry> Entries { get; } = [];
}
