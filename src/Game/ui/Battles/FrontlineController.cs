/*
 * Keeps a dictionary of cards in step with one side of a battle. Initialize drops the former side,
 * subscribes to the new one and makes the first cards through the same method that handles later
 * additions. From then on the side's events drive the changes, and Clear undoes both the
 * subscriptions and the cards, on a new Initialize as well as on destruction.
 */
using Assets.Scripts.BattleSystems;
using Quorvale;
using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.UI;

namespace Overlays.GroundBattle;

/// <summary>One side's front line in the battle overlay: a card per front-line division, added and removed as the
/// side's front line changes. Destroying it destroys its cards and stops hearing the side.</summary>
public sealed class FrontlineController : UIElement
{
    [Inject] private UIFactory _uiFactory = null!;
    [SerializeField] private DivisionCard _card = null!;
    [SerializeField] private GameObject _parent = null!;
    private Dictionary<Division, DivisionCard> _cards = [];
    private readonly Subscriptions _side = new();

    public Country? Country { get; private set; }

    public GroundBattleSide? GroundBattleSide { get; private set; }

    public IReadOnlyDictionary<Division, DivisionCard> Cards => _cards;

    public void SetUp(DivisionCard card, GameObject parent)
    {
        _card = card;
        _parent = parent;
    }

    public void Initialize(Country country, GroundBattleSide groundBattleSide)
    {
        ArgumentNullException.ThrowIfNull(country);
        ArgumentNullException.ThrowIfNull(groundBattleSide);
        // Comes before the new side is stored and heard, so that cards and events of a former side
        // do not mix with the new ones.
        Clear();
        _cards = [];
        Country = country;
        GroundBattleSide = groundBattleSide;
        _side.Listen(groundBattleSide, s => s.onFrontlineAdded += OnFrontlineAdded, s => s.onFrontlineAdded -= OnFrontlineAdded);
        _side.Listen(groundBattleSide, s => s.onFrontlineRemoved += OnFrontlineRemoved, s => s.onFrontlineRemoved -= OnFrontlineRemoved);
        // The side holds only UIDs, which are looked up among the country's divisions, so the
        // country passed in must be the one that owns this side's divisions.
        foreach (ulong uid in groundBattleSide.FrontlineDivisionUIDs)
            OnFrontlineAdded(country.Divisions[uid]);
    }

    public void OnFrontlineAdded(Division division)
    {
        var card = _uiFactory.Instantiate(_card, _parent);
        card.Refresh(division);
        // Add throws if the division already has a card, so a division may be added again only
        // after its removal.
        _cards.Add(division, card);
    }

    public void OnFrontlineRemoved(Division division)
    {
        // A division without a card is ignored; otherwise its entry is gone before the card is
        // destroyed, and Clear will not meet that card again.
        if (!_cards.Remove(division, out var card))
            return;
        card.GameObject.Destroy();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Clear();
    }

    private void Clear()
    {
        // Released first, so that the side can no longer add or remove cards while the loop below
        // goes through them.
        _side.Release();
        foreach (var card in _cards.Values)
            card.GameObject.Destroy();
        _cards.Clear();
    }
}
