using Tips.Diary.Data;

namespace Tips.Diary.Base;

/// <summary>The live statuses of the tips diary. Stands in for the diary's container until the diary exists: it keeps no status yet.</summary>
public class DiaryContainer
{
    public void Initialize(DiaryData data) => ArgumentNullException.ThrowIfNull(data);
}
