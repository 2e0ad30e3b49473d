namespace Quorvale.UI;

/// <summary>The divisions of one army, shown by the army controller; its cards cannot be pressed.</summary>
public class ArmyDivisionsMenu : DivisionsSetVisualizer
{
    public void Open(Army data) => Open(data.GetDivisions(), false);
}
