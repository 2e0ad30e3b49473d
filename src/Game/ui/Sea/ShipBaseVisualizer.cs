using Quorvale.Engine.Composition;

namespace Quorvale.UI;

/// <summary>
/// The player's active ships. Whenever it is shown it takes the player's ship base anew; while any of the ships are
/// set against an enemy at sea the number stays as it is, and a move is undone with a toast.
/// </summary>
public sealed class ShipBaseVisualizer : MilitaryBaseVisualizer
{
    public const string CantChangeKey = "landing_cantChangeActiveShips";

    [Inject] private CountrySystem _countries = null!;
    [Inject] private GameUIBehaviour _hub = null!;

    public override void OnSliderMove()
    {
        if (MilitaryBase is ShipBase { AllocationCount: > 0 })
        {
            RestoreSlider();
            _hub.Notification.Notify(CantChangeKey);
            return;
        }
        base.OnSliderMove();
    }

    protected override void OnEnable()
    {
        Init(PlayerCountryLookup.Find(_countries).shipBase);
        base.OnEnable();
    }
}
