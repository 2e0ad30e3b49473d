using Tips.Diary.Base;

namespace Quorvale;

/// <summary>Hands the saved state of the game's services back to them when a game starts.</summary>
public class GameServicesDataContainer
{
    private readonly DiaryContainer _diaryContainer;

    public GameServicesDataContainer(DiaryContainer diaryContainer) => _diaryContainer = diaryContainer;

    /// <summary>A fresh record for a new game, the saved one for a loaded game.</summary>
    public void Initialize(GameServicesData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _diaryContainer.Initialize(data.diary);
    }
}
