/*
 * Joins one battle's data to the widgets of a pop-up. Refresh chooses the battle, writes the texts
 * and hands each side to its front-line controller, which then follows its side by itself. The
 * texts and the bar are instead rewritten by RefreshTexts when the combat handler reports a step
 * for this battle. The ender's event for the same battle sets the ended flag and closes the
 * overlay, and closing or destruction releases the event subscriptions.
 */
using Assets.Scripts.BattleSystems;
using Overlays.GroundBattle;
using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;
using Quorvale.Statistics;

namespace Quorvale.UI;

/// <summary>
/// The movable pop-up of one ground battle: both countries with their flags, each side's front-line divisions as
/// cards, the side's damage and protection totals, reserves, casualties and terrain modifier, and a bar of the
/// attacker's share of the front lines' organisation. It refreshes after every step of fighting and closes itself
/// when the battle ends.
/// </summary>
public sealed class GroundBattleOverlay : Overlay
{
    public const string Table = "MainTexts";
    public const string InfoKey = "groundBattleOverlay_info";
    public const string Versus = " vs ";
    /// <summary>
    /// Given to GroundBattleTotals for the attacking side, where the defending side gets its
    /// terrain-based defence factor instead.
    /// </summary>
    public const float AttackerProtectionFactor = 0.75f;
    /// <summary>
    /// The same reduction as AttackerProtectionFactor, written as a difference from 1 for display:
    /// 0.75 - 1 = -0.25. Change the two together, or the modifier shown will disagree with the
    /// totals.
    /// </summary>
    public const float AttackerTerrainModifier = -0.25f;

    [Inject] private GroundBattleHandler _groundBattleHandler = null!;
    [Inject] private GroundBattleEnder _groundBattleEnder = null!;
    [SerializeField] private TextLabel _headerText = null!;
    [SerializeField] private Image _attackingFlag = null!;
    [SerializeField] private Image _defendingFlag = null!;
    [SerializeField] private FrontlineController _attackingFrontline = null!;
    [SerializeField] private FrontlineController _defendingFrontline = null!;
    [SerializeField] private Slider _progress = null!;
    [SerializeField] private TextLabel _attackingStatText = null!;
    [SerializeField] private TextLabel _defendingStatText = null!;
    [SerializeField] private LocalizedTextLabel _attackingInfoText = null!;
    [SerializeField] private LocalizedTextLabel _defendingInfoText = null!;
    private readonly Subscriptions _battleEvents = new();
    /// <summary>
    /// Set once the shown battle has ended; from then on combat events no longer rewrite the texts.
    /// </summary>
    private bool _isEnded;

    public GroundBattleOverlay()
    {
        IsMovable = true;
        OpeningAnimationDuration = 0.5f;
        ClosingAnimationDuration = 0.5f;
    }

    public GroundBattle? Battle { get; private set; }

    public string Header => _headerText.Text;

    public string AttackingStats => _attackingStatText.Text;

    public string DefendingStats => _defendingStatText.Text;

    public string AttackingInfo => _attackingInfoText.Current;

    public string DefendingInfo => _defendingInfoText.Current;

    public float Progress => _progress.Value;

    public FrontlineController AttackingFrontline => _attackingFrontline;

    public FrontlineController DefendingFrontline => _defendingFrontline;

    public void SetTexts(TextLabel header, TextLabel attackingStats, TextLabel defendingStats,
        LocalizedTextLabel attackingInfo, LocalizedTextLabel defendingInfo)
    {
        _headerText = header;
        _attackingStatText = attackingStats;
        _defendingStatText = defendingStats;
        _attackingInfoText = attackingInfo;
        _defendingInfoText = defendingInfo;
    }

    public void SetParts(Image attackingFlag, Image defendingFlag, FrontlineController attackingFrontline,
        FrontlineController defendingFrontline, Slider progress)
    {
        _attackingFlag = attackingFlag;
        _defendingFlag = defendingFlag;
        _attackingFrontline = attackingFrontline;
        _defendingFrontline = defendingFrontline;
        _progress = progress;
    }

    public void Refresh(GroundBattle battle)
    {
        ArgumentNullException.ThrowIfNull(battle);
        // Stored before RefreshTexts, which reads the battle from this property and relies on it
        // not being null. The event handlers also compare against it, so until the first Refresh
        // no reported battle matches.
        Battle = battle;
        RefreshTexts();
        _attackingFrontline.Initialize(battle.Attacking, battle.attackingSide);
        _defendingFrontline.Initialize(battle.Defending, battle.defendingSide);
    }

    public void BattleEnded() => Close();

    protected override void OnInitialized()
    {
        // Both sources report on battles in general, not just on the one shown, so the handlers
        // compare the reported battle with Battle by reference.
        _battleEvents.Listen(_groundBattleHandler, h => h.onCombatEnded += OnCombatEnded, h => h.onCombatEnded -= OnCombatEnded);
        _battleEvents.Listen(_groundBattleEnder, e => e.onBattleEnded += OnBattleEnded, e => e.onBattleEnded -= OnBattleEnded);
    }

    protected override void OnClosed() => _battleEvents.Release();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Covers an overlay that is destroyed without having been closed; otherwise the handler
        // and the ender would go on calling it.
        _battleEvents.Release();
    }

    private void OnCombatEnded(GroundBattle battle)
    {
        // After the end the last figures stay as they are while the overlay closes, even if
        // another combat event arrives for this battle.
        if (!_isEnded && ReferenceEquals(battle, Battle))
            RefreshTexts();
    }

    private void OnBattleEnded(GroundBattle battle)
    {
        if (!ReferenceEquals(battle, Battle))
            return;
        // Set before closing begins, so that a combat event arriving during the closing finds the
        // flag already up.
        _isEnded = true;
        BattleEnded();
    }

    private void RefreshTexts()
    {
        var battle = Battle!;
        Country attacking = battle.Attacking, defending = battle.Defending;
        _headerText.Text = attacking.Name + Versus + defending.Name;
        _attackingFlag.Sprite = attacking.Flag;
        _defendingFlag.Sprite = defending.Flag;

        // One factor serves twice: as it stands it goes into the defender's totals, and less 1 it
        // becomes the modifier shown. A factor of 1.2, for example, is shown from 0.2, and a
        // factor of 1 from 0, meaning no change.
        float terrain = GroundBattleTotals.DefenceFactor(battle.defendingSide, defending);
        _attackingStatText.Text = GroundBattleTotals.Of(battle.attackingSide, attacking, AttackerProtectionFactor).ToString();
        _defendingStatText.Text = GroundBattleTotals.Of(battle.defendingSide, defending, terrain).ToString();
        // The attacker's modifier is the fixed constant, whatever the terrain; only the defender's
        // is worked out from the battle.
        _attackingInfoText.Set(Table, InfoKey, Info(battle.attackingSide, battle.attackingLosses, AttackerTerrainModifier));
        _defendingInfoText.Set(Table, InfoKey, Info(battle.defendingSide, battle.defendingLosses, terrain - 1f));
        // The bar only displays the share, so it is set without raising the slider's change
        // notification, as nobody has dragged it.
        _progress.SetValueWithoutNotify(GroundBattleShares.AttackerShare(battle));
    }

    /// <summary>
    /// The values for the text under InfoKey, in the order reserves, casualties, terrain modifier.
    /// Both sides use the same text, so a change of order or number here must be matched in that
    /// text. The modifier is a signed fraction around 0, not a factor around 1.
    /// </summary>
    private static object[] Info(GroundBattleSide side, MilitaryLosses losses, float terrainModifier) =>
    [
        FormatNumbers.Format((long)side.ReserveDivisionUIDs.Count, 0),
        FormatNumbers.Format(losses.casualties, 0),
        FormatNumbers.ToPercent(terrainModifier),
    ];
}
