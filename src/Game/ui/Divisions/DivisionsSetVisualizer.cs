namespace Quorvale.UI;

/// <summary>A narrow side panel listing divisions as cards, every card selected when it is made.</summary>
public class DivisionsSetVisualizer : SmallLeftMenu
{
    private readonly List<DivisionCard> _divisionCards = [];

    public IReadOnlyList<DivisionCard> DivisionCards => _divisionCards;

    public bool IsInteractable { get; protected set; }

    public void Open(IEnumerable<Division> divisions, bool isInteractable)
    {
        IsInteractable = isInteractable;
        Show();
    }

    public List<DivisionCard> GetSelectedCards() => _divisionCards.Where(card => card.IsSelected).ToList();

    public List<Division> GetDivisions() => _divisionCards.Select(card => card.Division!).ToList();
}
