using Quorvale.Engine.Core;

namespace Quorvale.AI.Base;

/// <summary>
/// Switches the computer opponents on. Its object carries every ministry, department and the budget manager and
/// lies inactive while the scene loads, so none of them is woken before the bots are known.
/// </summary>
public sealed class AIController : Component, IComputerOpponents
{
    public event Handle? onActivated;

    public event Handle? onDeactivated;

    /// <summary>Lists the bots first (through <see cref="onActivated"/>), then wakes the opponents' object.</summary>
    public void Activate()
    {
        onActivated?.Invoke();
        GameObject.SetActive(true);
    }

    public void Deactivate()
    {
        GameObject.SetActive(false);
        onDeactivated?.Invoke();
    }
}
