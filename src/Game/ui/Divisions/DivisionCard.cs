namespace Quorvale.UI;

/// <summary>The card of one division in a division list: what the list's actions read is its division and whether
/// it is selected.</summary>
public class DivisionCard : Visualizer<Division>
{
    public Division? Division { get; private set; }

    public bool IsSelected { get; set; }

    public override void Refresh(Division data) => Division = data;
}
