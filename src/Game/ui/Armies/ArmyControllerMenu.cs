using Quorvale.Engine.Core;
using Tips.Diary.Systems;

namespace Quorvale.UI;

/// <summary>The panel of one army: its divisions and the orders drawn on the map.</summary>
public class ArmyControllerMenu : Component, IArmyOrderEvents
{
    public Army? Army { get; private set; }

    public bool IsUnionable { get; set; }

    public event Action<ArmyOrder>? OnOrderButtonClicked;

    internal void RaiseOrderButtonClicked(ArmyOrder order) => OnOrderButtonClicked?.Invoke(order);
}
