/*
 * Shows one figure and its change as two texts, written only when Refresh is called, since nothing
 * here listens for later changes.
 */
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>One political value of the country menu with its monthly change.</summary>
public sealed class PoliticalIndicator : Component
{
    public const string PeriodKey = "power_month";

    [SerializeField] private TextLabel _count = null!;
    [SerializeField] private TextLabel _power = null!;

    [Inject] private LocalizationService _localization = null!;

    public void SetUp(TextLabel count, TextLabel power)
    {
        _count = count;
        _power = power;
    }

    public void Refresh(float count, float power)
    {
        _count.Text = FormatNumbers.Format(count);
        // The slash is fixed here, and only the period word after it comes from the localization
        // table.
        _power.Text = FormatNumbers.Format(power) + "/" + _localization.GetString(SidePanelTemplate.TitleTable, PeriodKey);
    }
}
