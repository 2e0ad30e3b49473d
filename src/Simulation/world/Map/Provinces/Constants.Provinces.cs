namespace Quorvale;

public static partial class Constants
{
    /// <summary>Defence factor of a province by its terrain, before a bunker's bonus.</summary>
    public static readonly IReadOnlyDictionary<DecorType, float> provinceDeffenseBonus = new Dictionary<DecorType, float>
    {
        [DecorType.Plain] = 1.0f,
        [DecorType.Forest] = 1.2f,
        [DecorType.Hill] = 1.4f,
        [DecorType.Mountain] = 1.7f,
        [DecorType.City] = 1.3f,
    };
}
