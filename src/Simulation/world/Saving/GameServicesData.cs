using Tips.Diary.Data;

namespace Quorvale;

/// <summary>The saved state of the game's services: the statuses of the tips diary.</summary>
[Serializable]
public class GameServicesData
{
    public DiaryData diary;

    /// <summary>A fresh record: every diary status at its first value.</summary>
    public GameServicesData()
        : this(new DiaryData())
    {
    }

    public GameServicesData(DiaryData diary) => this.diary = diary;
}
