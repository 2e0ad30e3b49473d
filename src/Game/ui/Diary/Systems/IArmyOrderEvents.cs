using Quorvale;

namespace Tips.Diary.Systems;

/// <summary>The order button of the army controller: raised with the order the player gave.</summary>
public interface IArmyOrderEvents
{
    event Action<ArmyOrder>? OnOrderButtonClicked;
}
