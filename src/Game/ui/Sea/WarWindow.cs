using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>Every war of the world, not only the player's, one row each in the order of the war list; with no war,
/// only the empty indicator.</summary>
public sealed class WarWindow : Window
{
    [SerializeField] private GameObject _warParent = null!;
    [SerializeField] private WarVisualizer _warObject = null!;
    [SerializeField] private GameObject _emptyIndicator = null!;

    [Inject] private UIFactory _uiFactory = null!;
    [Inject] private DiplomacyDataContainer _diplomacy = null!;

    public GameObject WarParent => _warParent;

    public GameObject EmptyIndicator => _emptyIndicator;

    public void SetUp(GameObject warParent, WarVisualizer warObject, GameObject emptyIndicator)
    {
        _warParent = warParent;
        _warObject = warObject;
        _emptyIndicator = emptyIndicator;
    }

    protected override void OnOpen()
    {
        // Opened again during its closing slide, before the rows of the last opening went: they go first.
        Clear();
        var wars = _diplomacy.Data.wars;
        if (wars.Count == 0)
        {
            _emptyIndicator.SetActive(true);
            return;
        }
        _emptyIndicator.SetActive(false);
        foreach (var war in wars)
            _uiFactory.Instantiate(_warObject, _warParent).Refresh(war);
    }

    protected override void OnClose() => Clear();

    private void Clear() => UiHierarchy.ClearChildren(_warParent);
}
