using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>A narrow side panel listing divisions as cards, every card selected when it is made. The cards live only
/// while the panel is shown: hiding it destroys them.</summary>
public class DivisionsSetVisualizer : SmallLeftMenu
{
    [Inject] private UIFactory factory = null!;
    [SerializeField] private DivisionCard _divisionCard = null!;
    [SerializeField] private GameObject _divisionCardParent = null!;

    private readonly List<DivisionCard> _divisionCards = [];

    public IReadOnlyList<DivisionCard> DivisionCards => _divisionCards;

    /// <summary>Whether the cards' own buttons react; only the player's list lets them.</summary>
    public bool IsInteractable { get; protected set; }

    public void SetCards(DivisionCard divisionCard, GameObject divisionCardParent)
    {
        _divisionCard = divisionCard;
        _divisionCardParent = divisionCardParent;
    }

    public void Open(IEnumerable<Division> divisions, bool isInteractable)
    {
        IsInteractable = isInteractable;
        Show();
        Init(divisions);
    }

    public virtual void Init(IEnumerable<Division> divisions) => InitDivisions(divisions);

    public void InitDivisions(IEnumerable<Division> divisions)
    {
        ArgumentNullException.ThrowIfNull(divisions);
        foreach (var division in divisions.ToList())
            InstantiateCard(division);
    }

    public void InstantiateCard(Division division)
    {
        var card = factory.Instantiate(_divisionCard, _divisionCardParent);
        if (card.GetComponent<Button>() is { } button)
            button.Interactable = IsInteractable;
        card.Refresh(division);
        card.IsSelected = true;
        _divisionCards.Add(card);
    }

    public List<DivisionCard> GetSelectedCards() => _divisionCards.Where(card => card.IsSelected).ToList();

    public List<Division> GetDivisions() => _divisionCards.Select(card => card.Division!).ToList();

    public void DeleteCard(DivisionCard card)
    {
        ArgumentNullException.ThrowIfNull(card);
        _divisionCards.Remove(card);
        card.Destroy();
    }

    public void DestroyAllDivisions()
    {
        foreach (var card in _divisionCards)
            card.Destroy();
        _divisionCards.Clear();
    }

    /// <summary>Builds the cards anew from <paramref name="divisions"/> unless they show exactly those divisions in
    /// that order; true when it rebuilt them (every new card selected).</summary>
    protected bool Rebuild(IReadOnlyCollection<Division> divisions)
    {
        if (ShowsExactly(divisions))
            return false;
        DestroyAllDivisions();
        InitDivisions(divisions);
        return true;
    }

    protected override void OnEnable()
    {
    }

    // Asked every step by the lists that follow a province: compared in place, without building a query.
    private bool ShowsExactly(IReadOnlyCollection<Division> divisions)
    {
        if (_divisionCards.Count != divisions.Count)
            return false;
        int i = 0;
        foreach (var division in divisions)
        {
            if (!ReferenceEquals(_divisionCards[i].Division, division))
                return false;
            i++;
        }
        return true;
    }

    protected override void OnDisable()
    {
        DestroyAllDivisions();
        base.OnDisable();
    }
}
