/*
 * Fills the stars text with the minutes from CurrencyContainer, reformatting it on each value the
 * stream delivers while the view is enabled.
 */
using MenuScripts.Main.Currency.Saving;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using R3;

namespace Quorvale.UI.Guides;

/// <summary>The guides' description of the stars, with the minutes played so far.</summary>
public sealed class GuidesCurrencyStarsDesc : UIElement
{
    public const string Key = "guides_currency_stars_desc";

    [Inject] private CurrencyContainer? _currencyContainer;

    [SerializeField] private LocalizedTextLabel? _text;

    public void SetText(LocalizedTextLabel text) => _text = text;

    public void OnInGameMinutesChanged(long value) => _text?.Set(GuideContent.Table, Key, FormatNumbers.Format(value, 0));

    protected override void OnEnable()
    {
        // Without a container the text is still set, with 0 as its number; otherwise the
        // subscription is renewed on each enable and dropped on disable.
        if (_currencyContainer is null)
            OnInGameMinutesChanged(0);
        else
            Own(_currencyContainer.InGameMinutes.Subscribe(OnInGameMinutesChanged));
    }
}
