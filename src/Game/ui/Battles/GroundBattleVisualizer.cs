/*
 * Keeps one attack arrow on the map in step with its ground battle. Init ties the marker to a
 * battle and an attacking cell, then RefreshState works out the share and Show writes state,
 * colour and text together. Afterwards events drive it: a combat's end refreshes it, while the end
 * of its direction or of the battle destroys it. Those events concern battles in general, so the
 * handlers compare the battle by reference first. State also decides whether a tap may open the
 * overlay.
 */
using System.Numerics;
using Assets.Scripts.BattleSystems;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.FogOfWar;
using Quorvale.Inputs;
using Quorvale.UI.Settings;

namespace Quorvale.UI;

/// <summary>
/// The map marker of one attack direction of a ground battle: an arrow halfway between the attacking cell and the
/// defended one, coloured by how the battle goes for the player, with the player's share of the front lines'
/// organisation (the attacker's for a battle of two other countries). A still tap opens the battle overlay; a drag
/// that begins on the marker pans the map. The marker goes when its direction is abandoned or the battle ends.
/// </summary>
public sealed class GroundBattleVisualizer : UIElement, IPointerDownHandler, IPointerUpHandler, IMapOverlayElement
{
    /// <summary>
    /// The first three values rate the displayed share. Unknow is both the value before Init and
    /// the one under fog, and OnClick opens nothing while it holds.
    /// </summary>
    public enum GroundBattleState
    {
        Dominant = 0,
        Equilibrium = 1,
        Overwhelmed = 2,
        Unknow = 3,
    }

    public const string UnknownText = "???";
    /// <summary>
    /// Both bounds are exclusive: a share of exactly 0.6 is still Equilibrium, and one of exactly
    /// 0.4 is already Overwhelmed.
    /// </summary>
    public const float DominantShare = 0.6f;
    public const float EquilibriumShare = 0.4f;
    /// <summary>
    /// This is a distance of 1e-5 squared, so in practice press and release must share a position;
    /// moving by a single pixel already counts as a drag.
    /// </summary>
    public const float TapToleranceSquared = 1e-10f;

    [Inject] private SettingsConfig _settings = null!;
    [Inject] private OverlayOpener _overlayOpener = null!;
    [Inject] private GroundAttacksManager _groundAttacksManager = null!;
    [Inject] private GroundBattleHandler _groundBattleHandler = null!;
    [Inject] private GroundBattleEnder _groundBattleEnder = null!;
    [Inject] private IRunningGame _running = null!;

    [SerializeField] private GroundBattleOverlay _groundBattleOverlay = null!;
    [SerializeField] private BattleArrow _arrow = null!;
    [SerializeField] private TextLabel _completenessText = null!;
    [SerializeField] private RectTransform _completenessTextRect = null!;
    [SerializeField] private Color _unknow = new(150, 150, 150);
    [SerializeField] private Color _dominant = new(70, 170, 80);
    [SerializeField] private Color _equilibrium = new(220, 180, 60);
    [SerializeField] private Color _overwhelmed = new(200, 60, 50);
    private Vector2 _touchStartPosition;

    public GroundBattleState State { get; private set; } = GroundBattleState.Unknow;

    public GroundBattle? GroundBattle { get; private set; }

    public Vector2Int AttackingCoordinate { get; private set; }

    public string CompletenessText => _completenessText.Text;

    public Color ArrowColor => _arrow.Color;

    /// <summary>True once the text was turned over for an arrow that points left.</summary>
    public bool IsTextReversed { get; private set; }

    /// <summary>
    /// Takes the text's rect from the label itself, so ReverseTextRect turns the same object that
    /// Show writes to.
    /// </summary>
    public void SetUp(GroundBattleOverlay overlay, BattleArrow arrow, TextLabel completenessText)
    {
        _groundBattleOverlay = overlay;
        _arrow = arrow;
        _completenessText = completenessText;
        _completenessTextRect = completenessText.RectTransform;
    }

    protected override void OnEnable()
    {
        // Each Listen call takes a subscription and its removal; both must name the same handler,
        // or the removal would leave the first in place.
        Listen(_groundBattleHandler, h => h.onCombatEnded += OnCombatEnded, h => h.onCombatEnded -= OnCombatEnded);
        Listen(_groundAttacksManager, m => m.onAttackingSideEnd += OnAttackingSideEnd, m => m.onAttackingSideEnd -= OnAttackingSideEnd);
        Listen(_groundBattleEnder, e => e.onBattleEnded += OnBattleEnded, e => e.onBattleEnded -= OnBattleEnded);
    }

    /// <summary>
    /// A null battle throws before anything is stored. The battle must be set before RefreshState,
    /// which returns at once without one.
    /// </summary>
    public void Init(Vector2Int attackingDivisionCoordinate, GroundBattle groundBattle)
    {
        ArgumentNullException.ThrowIfNull(groundBattle);
        AttackingCoordinate = attackingDivisionCoordinate;
        GroundBattle = groundBattle;
        RefreshState();
    }

    /// <summary>Turns the percentage over, for a marker turned so far that its text would stand upside down.</summary>
    public void ReverseTextRect()
    {
        // The turn is added to the current rotation, so a second call makes 360 degrees, setting
        // the text upright again and the flag back to false.
        _completenessTextRect.Transform.LocalRotation += 180f;
        IsTextReversed = !IsTextReversed;
    }

    /// <summary>
    /// Destroys the marker's object, so a hidden marker cannot be shown again.
    /// </summary>
    public void Hide() => GameObject.Destroy();

    public void OnClick()
    {
        if (State == GroundBattleState.Unknow || GroundBattle is not { } battle)
            return;
        var overlay = _overlayOpener.Open(_groundBattleOverlay);
        // The battle goes to the instance the opener returned, not to the serialized overlay it
        // was opened from.
        overlay.Refresh(battle);
    }

    public void RefreshState()
    {
        if (GroundBattle is not { } battle)
            return;
        var game = _running.Game;
        // Fog is checked before any organisation is read, so a battle out of sight shows neither
        // its share nor a telling colour.
        if (_settings.Game.FOWState.Value == FogOfWarState.Partial && !battle.IsFOWVisible(game))
        {
            Show(GroundBattleState.Unknow, _unknow, UnknownText);
            return;
        }
        float a = GroundBattleShares.FrontlineOrganization(battle.attackingSide, battle.Attacking);
        float d = GroundBattleShares.FrontlineOrganization(battle.defendingSide, battle.Defending);
        bool playerDefends = game is not null && battle.defendingID == game.PlayerCountryID;
        // With means of 30 for the attacker and 10 for the defender, a defending player sees 10 /
        // 40 = 0.25. Everyone else sees 0.75, including when no game is running or the player
        // takes no part.
        float share = playerDefends ? d / (a + d) : a / (a + d);
        string text = FormatNumbers.ToPercentWithoutSymbol(share);
        // The higher bound must be tested first, since a share above 0.6 also exceeds 0.4. A NaN
        // share, from a side without front-line divisions, fails both tests and takes the last
        // branch.
        if (share > DominantShare)
            Show(GroundBattleState.Dominant, _dominant, text);
        else if (share > EquilibriumShare)
            Show(GroundBattleState.Equilibrium, _equilibrium, text);
        else
            Show(GroundBattleState.Overwhelmed, _overwhelmed, text);
    }

    public void OnPointerDown(PointerEventData eventData) => _touchStartPosition = eventData.Position;

    public void OnPointerUp(PointerEventData eventData)
    {
        if (Vector2.DistanceSquared(eventData.Position, _touchStartPosition) < TapToleranceSquared)
            OnClick();
    }

    private void Show(GroundBattleState state, Color color, string text)
    {
        State = state;
        _arrow.Color = color;
        _completenessText.Text = text;
    }

    private void OnCombatEnded(GroundBattle battle)
    {
        if (ReferenceEquals(battle, GroundBattle))
            RefreshState();
    }

    /// <summary>
    /// Several markers can belong to one battle, one per attacking cell, so the coordinate must
    /// match too; otherwise one abandoned direction would remove them all.
    /// </summary>
    private void OnAttackingSideEnd(GroundBattle battle, Vector2Int attackingCoordinate)
    {
        if (ReferenceEquals(battle, GroundBattle) && attackingCoordinate == AttackingCoordinate)
            Hide();
    }

    private void OnBattleEnded(GroundBattle battle)
    {
        if (ReferenceEquals(battle, GroundBattle))
            Hide();
    }
}
