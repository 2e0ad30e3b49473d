namespace Quorvale;

/// <summary>The difficulty chosen at Play; saved as an integer.</summary>
public enum GameDifficulty
{
    Recruit = 0,
    Sergeant = 1,
    Capitan = 2,
    Colonel = 3,
    General = 4,
}
