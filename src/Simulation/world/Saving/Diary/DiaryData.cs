using Tips.Diary.Base;

namespace Tips.Diary.Data;

/// <summary>The saved statuses of the tips diary. Stands in for the diary's record until the diary exists: it holds no status yet.</summary>
[Serializable]
public class DiaryData
{
    public DiaryData()
    {
    }

    public DiaryData(DiaryContainer container) => ArgumentNullException.ThrowIfNull(container);
}
