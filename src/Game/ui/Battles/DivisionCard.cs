/*
 * Binds two bars to the health object of one division through its change events. Refresh is the
 * entry point: it lets go of the former division, fills the bars from the current percentages and
 * then subscribes, so the bars are right before the first event comes. The handlers and the
 * clean-up on destruction work through the stored Division.
 */
using Quorvale;
using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Overlays.GroundBattle;

/// <summary>A front-line division in the battle overlay: its template's icon, a health bar and an organisation bar,
/// both following the division live until the card is destroyed.</summary>
public sealed class DivisionCard : Visualizer<Division>
{
    [SerializeField] private Image _icon = null!;
    [SerializeField] private Image _healthBar = null!;
    [SerializeField] private HealthBar _organisationBar = null!;

    public Division? Division { get; private set; }

    public float ShownHealth => _healthBar.FillAmount;

    public float ShownOrganization => _organisationBar.Value;

    public void SetUp(Image icon, Image healthBar, HealthBar organisationBar)
    {
        _icon = icon;
        _healthBar = healthBar;
        _organisationBar = organisationBar;
    }

    public override void Refresh(Division division)
    {
        ArgumentNullException.ThrowIfNull(division);
        // Must run while Division still holds the former division, because the handlers are
        // removed through that property. It also keeps a repeated Refresh with the same division
        // from subscribing twice.
        StopFollowing();
        Division = division;
        _icon.Sprite = division.Template.Icon;
        _organisationBar.Value = division.Health.OrganizationPercent;
        _healthBar.FillAmount = division.Health.HealthPercent;
        division.Health.onHealthChanged += OnHealthChanged;
        division.Health.onOrganizationChanged += OnOrganizationChanged;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopFollowing();
    }

    /// <summary>
    /// The event's argument is unused: the bar takes the percentage read anew from the division,
    /// which is set before this handler is subscribed.
    /// </summary>
    private void OnHealthChanged(float health) => _healthBar.FillAmount = Division!.Health.HealthPercent;

    private void OnOrganizationChanged(float organization) => _organisationBar.Value = Division!.Health.OrganizationPercent;

    private void StopFollowing()
    {
        if (Division is not { } division)
            return;
        division.Health.onHealthChanged -= OnHealthChanged;
        division.Health.onOrganizationChanged -= OnOrganizationChanged;
    }
}
