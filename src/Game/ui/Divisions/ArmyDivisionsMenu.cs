namespace Quorvale.UI;

/// <summary>The divisions of one army, shown by the army controller; built once per opening, its cards cannot be
/// pressed.</summary>
public class ArmyDivisionsMenu : DivisionsSetVisualizer
{
    private Army? _dataReference;

    public Army? Current => _dataReference;

    public void Open(Army data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _dataReference = data;
        Open(data.GetDivisions(), false);
    }
}
