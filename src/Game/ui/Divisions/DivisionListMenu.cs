using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// The player's divisions on one province, the list of the province menu. It follows the province every step: it
/// hides when the province passes to another country, and rebuilds its cards (all selected again) only when the
/// divisions standing there change. Its buttons select half, all or the inverse, and disband the selection after a
/// confirmation.
/// </summary>
public class DivisionListMenu : DivisionsSetVisualizer
{
    public const string DisbandKey = "disbandDivisions";
    public const string DisbandHeaderKey = "confirmation";

    [Inject] private DivisionFactory divisionFactory = null!;
    [Inject] private DivisionsHandler _hanlder = null!;
    [Inject] private GameUIBehaviour _gameUIBehaviour = null!;
    [Inject] private IRunningGame _running = null!;

    private Province? _dataReference;

    public Province? Current => _dataReference;

    public bool isOpen => GameObject.ActiveSelf;

    public void Open(Province data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _dataReference = data;
        IsInteractable = true;
        Show();
        Init(data.DivisionContainer.Divisions);
    }

    public void SelectHalf()
    {
        var selected = GetSelectedCards();
        for (int i = (selected.Count + 1) / 2; i < selected.Count; i++)
            selected[i].IsSelected = false;
    }

    public void SelectAll()
    {
        foreach (var card in DivisionCards)
            card.IsSelected = true;
    }

    public void Invert()
    {
        foreach (var card in DivisionCards)
            card.ChangeSelectionStatus();
    }

    public void Disband()
    {
        var snapshot = GetSelectedCards();
        var divisions = snapshot.Select(card => card.Division!).ToList();
        _gameUIBehaviour.ConfirmationAlert.Push(DisbandKey, () => DisbandEach(snapshot),
            SmartLocalizations.Alerts.DisbandDivisions(divisions), DisbandHeaderKey, Alignment.TopLeft, null);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(_hanlder, h => h.onSteplyUpdated += SyncValues, h => h.onSteplyUpdated -= SyncValues);
    }

    private void DisbandEach(List<DivisionCard> cards)
    {
        foreach (var card in cards)
        {
            // A division that left the world while the question was open is not disbanded a second time.
            if (card.Division is { } division && division.Owner.Country.Divisions.ContainsKey(division.UID))
                divisionFactory.Disband(division);
            DeleteCard(card);
        }
    }

    private void SyncValues()
    {
        if (_dataReference is not { } province)
            return;
        if (_running.Game is not { } game || province.Country.ID != game.PlayerCountryID)
        {
            // Hiding takes the cards with it at once: nothing is left to rebuild.
            Hide();
            return;
        }
        if (Rebuild(province.DivisionContainer.Divisions) && DivisionCards.Count == 0)
            Hide();
    }
}
