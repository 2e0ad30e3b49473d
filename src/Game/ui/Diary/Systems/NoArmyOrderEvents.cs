using Quorvale;

namespace Tips.Diary.Systems;

/// <summary>No army controller yet: no order is ever given.</summary>
public sealed class NoArmyOrderEvents : IArmyOrderEvents
{
    public static readonly NoArmyOrderEvents Instance = new();

    public event Action<ArmyOrder>? OnOrderButtonClicked { add { } remove { } }
}
