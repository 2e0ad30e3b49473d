using Quorvale.Engine.Content;

namespace Quorvale.UI;

/// <summary>The narrow side panel: every inner page is hidden when it is shown, so it opens on its first view.</summary>
public class SmallLeftMenu : SingleAnimationLayout
{
    [SerializeField] protected LayoutSwitcher? _switcher;

    public void SetSwitcher(LayoutSwitcher switcher) => _switcher = switcher;

    public override void Show()
    {
        _switcher?.SwitchTo(null);
        base.Show();
    }

    public override void Hide() => base.Hide();
}
