using Quorvale.Engine.Content;
using Quorvale.UI;

namespace Assets.Scripts.UI.SingleControllerMenu;

/// <summary>The attach mode of the province menu: while on, a tap on an army of the army list takes the selected
/// divisions into that army instead of opening it; the army list then ends the mode.</summary>
public class ProvinceMenuAttachView : SingleControllerView
{
    public const string ActiveKey = "cancel";
    public const string InactiveKey = "provinceMenu_attach";

    [SerializeField] private ProvinceMenu _provinceMenu = null!;
    [SerializeField] private LocalizedTextLabel _attachButtonText = null!;

    public void SetUp(ProvinceMenu provinceMenu, LocalizedTextLabel attachButtonText)
    {
        SetController(provinceMenu);
        _provinceMenu = provinceMenu;
        _attachButtonText = attachButtonText;
    }

    public override void Activate()
    {
        base.Activate();
        _provinceMenu.ChangeAttachStatus(true);
        _attachButtonText.Set(SidePanelTemplate.TitleTable, ActiveKey);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        // The flag itself: going through the menu's status change would end this mode a second time.
        _provinceMenu.ClearAttachable();
        _attachButtonText.Set(SidePanelTemplate.TitleTable, InactiveKey);
    }
}
