namespace Quorvale;

public static partial class Constants
{
    /// <summary>Real seconds per step of the speeds First to Fifth; the clock reads Fifth from the settings instead.</summary>
    public static readonly float[] defaultGameSpeeds = [2.0f, 1.0f, 0.5f, 0.25f, 0.1f];

    /// <summary>The text form of every game date.</summary>
    public const string timeFormat = "HH:mm, dd.MM.yyyy";

    /// <summary>Extra defence of a province with a bunker.</summary>
    public const float bunkerDeffenseBonus = 2.0f;

    public const float provincePatency = 1.0f;

    /// <summary>Largest absolute value of either ideology coordinate.</summary>
    public const uint politCoordinateRadius = 3;

    /// <summary>Weight of a defended province in a ground battle, before additional attack directions.</summary>
    public const int provinceWeight = 100;

    /// <summary>Weight added per additional attack direction.</summary>
    public const int addictionalWeigth = 20;

    public const int maxNeighborCount = 6;

    public const float calesCommission = 0.5f;
}
