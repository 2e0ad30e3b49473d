/*
 * Writes the container's InGameMinutes into a label as the stars count, and turns a button click
 * into a switch to the guides. OnEnable feeds SetCount from a subscription, or with zero when
 * there is no container. SetParts must run before Start, which hooks the click to the button held
 * then; SetGuides can wait until the first click.
 */
using MenuScripts.Main.Currency.Saving;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;
using Quorvale.UI.Guides;
using R3;

namespace Quorvale.UI.MainMenu;

/// <summary>The stars count of the main menu; its button opens the guides at the stars section.</summary>
public sealed class StarsView : UIElement
{
    [Inject] private CurrencyContainer? _currencyContainer;

    [SerializeField] private TextLabel? _count;
    [SerializeField] private Button? _getStarsButton;
    [SerializeField] private LayoutSwitcher? _globalSwitcher;
    [SerializeField] private Layout? _guideLayout;
    [SerializeField] private CurrencySectionBehaviour? _currencySectionBehaviour;

    public void SetParts(TextLabel count, Button getStarsButton)
    {
        _count = count;
        _getStarsButton = getStarsButton;
    }

    public void SetGuides(LayoutSwitcher globalSwitcher, Layout guideLayout, CurrencySectionBehaviour? currencySection)
    {
        _globalSwitcher = globalSwitcher;
        _guideLayout = guideLayout;
        _currencySectionBehaviour = currencySection;
    }

    /// <summary>
    /// The layout is switched before the stars section opens; a missing switcher or section skips
    /// its own step only.
    /// </summary>
    public void OnClickGetStars()
    {
        _globalSwitcher?.SwitchTo(_guideLayout);
        _currencySectionBehaviour?.OpenStarsInfo();
    }

    protected override void Start() =>
        ListenUntilDestroyed(_getStarsButton, b => b.Clicked += OnClickGetStars, b => b.Clicked -= OnClickGetStars);

    protected override void OnEnable()
    {
        if (_currencyContainer is null)
            SetCount(0);
        else
            Own(_currencyContainer.InGameMinutes.Subscribe(SetCount));
    }

    /// <summary>
    /// Without a label the value is dropped, so a label set later stays unwritten until the next
    /// value.
    /// </summary>
    private void SetCount(long value)
    {
        if (_count is not null)
            _count.Text = FormatNumbers.Format(value, 0);
    }
}
