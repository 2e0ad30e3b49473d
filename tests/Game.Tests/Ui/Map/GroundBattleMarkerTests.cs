/*
 * Checks the marker of a ground battle and the overlay it opens, from the player's side, which is
 * Alpha. Most battles are built directly by the Battle helper and not by an attack order, so each
 * test picks the organisation of both front lines. Place then creates the marker, whose text and
 * state are read back. Later tests change a battle that is already shown, by a combat step, a
 * joining division or its end, and expect marker and overlay to follow.
 */
using Assets.Scripts.BattleSystems;
using Quorvale.UI;
using Quorvale.UI.Settings;
using State = Quorvale.UI.GroundBattleVisualizer.GroundBattleState;

namespace Quorvale.Tests.Ui.Map;

[Collection("World statics")]
public sealed class GroundBattleMarkerTests : IDisposable
{
    /// <summary>
    /// Beta and Gamma must be at war, since the battles without the player are fought between them
    /// and the helper needs a war to exist.
    /// </summary>
    private readonly MarkerWorld _world = new(betaAtWarWithGamma: true);

    public void Dispose() => _world.Dispose();

    /// <summary>A battle for the province at (<paramref name="dx"/>, 1) attacked from (<paramref name="ax"/>, 1), one
    /// division a side with the given organisations (a side with none given stays empty).</summary>
    private GroundBattle Battle(Country attacker, Country defender, int ax, int dx, float? attack, float? defence)
    {
        var war = _world.World.Diplomacy.Data.wars.TryGetWar(attacker.ID, defender.ID)!;
        // The attacker is spawned even when no organisation is given, because the battle's
        // constructor takes a first division; only its place in the front line is left out.
        var first = _world.Spawn(attacker, ax, 1, organization: attack ?? 1f);
        var battle = new GroundBattle(war, first, _world.World.At(dx, 1), new RunningGame());
        if (attack is not null)
            battle.attackingSide.AddFrontline(first);
        if (defence is { } d)
            battle.defendingSide.AddFrontline(_world.Spawn(defender, dx, 1, organization: d));
        return battle;
    }

    private GroundBattleVisualizer Place(GroundBattle battle) => _world.BattleMarkers.Place(battle, battle.attackingSides[0]);

    /// <summary>
    /// In the filled rows both sides add up to 1, so the share is the player's own organisation:
    /// defending with 0.3 against 0.7 gives 0.3 / 1 = 30. A share of 60 still counts as
    /// Equilibrium, while 40 is already Overwhelmed. Two empty front lines must give 0 and not a
    /// division by zero.
    /// </summary>
    public static TheoryData<bool, float?, float?, string, State> Shares => new()
    {
        // the player attacks, attacker's and defender's organisation, text, state
        { false, 0.7f, 0.3f, "30", State.Overwhelmed },
        { true, 0.7f, 0.3f, "70", State.Dominant },
        { true, 0.6f, 0.4f, "60", State.Equilibrium },
        { true, 0.4f, 0.6f, "40", State.Overwhelmed },
        { true, null, null, "0", State.Overwhelmed },
    };

    [Theory]
    [MemberData(nameof(Shares))]
    public void The_marker_shows_the_player_s_share_of_the_front_lines_organisation(
        bool playerAttacks, float? attack, float? defence, string text, State state)
    {
        // Alpha stays on x 2 and Beta on x 3 either way; only the direction of the attack changes.
        var battle = playerAttacks
            ? Battle(_world.Alpha, _world.Beta, 2, 3, attack, defence)
            : Battle(_world.Beta, _world.Alpha, 3, 2, attack, defence);

        var marker = Place(battle);

        Assert.Equal(text, marker.CompletenessText);
        Assert.Equal(state, marker.State);
    }

    [Fact]
    public void Under_partial_fog_a_battle_of_two_other_countries_is_unknown_and_opens_nothing()
    {
        _world.Fog = FogOfWarState.Partial;
        var marker = Place(Battle(_world.Beta, _world.Gamma, 8, 9, 0.5f, 0.5f));

        Assert.Equal(State.Unknow, marker.State);
        Assert.Equal(GroundBattleVisualizer.UnknownText, marker.CompletenessText);
        marker.OnClick();
        // The frame gives an overlay time to appear, as in the overlay test, so an empty list
        // means the click was ignored.
        _world.Frame();
        Assert.Empty(_world.Overlays.Children);
    }

    [Fact]
    public void Without_fog_a_battle_of_two_other_countries_reads_as_its_attacker_sees_it()
    {
        _world.Fog = FogOfWarState.Disabled;
        var marker = Place(Battle(_world.Beta, _world.Gamma, 8, 9, 0.7f, 0.3f));

        // The attacker holds 0.7 of 1, so 70 is Dominant; seen from the defender it would be 30
        // and Overwhelmed.
        Assert.Equal(State.Dominant, marker.State);
    }

    [Theory]
    [InlineData(2, 3, false)]
    [InlineData(4, 3, true)]
    public void An_attack_from_the_right_turns_the_text_back_upright(int attackingX, int defendedX, bool reversed)
    {
        // The second case runs from x 4 to x 2, as defendedX is lowered by one, with Beta
        // attacking Alpha from the right.
        var battle = attackingX < defendedX
            ? Battle(_world.Alpha, _world.Beta, attackingX, defendedX, 0.5f, 0.5f)
            : Battle(_world.Beta, _world.Alpha, attackingX, defendedX - 1, 0.5f, 0.5f);

        Assert.Equal(reversed, Place(battle).IsTextReversed);
    }

    [Fact]
    public void A_combat_step_refreshes_the_marker_and_the_end_of_the_battle_removes_it()
    {
        var battle = Battle(_world.Alpha, _world.Beta, 2, 3, 0.7f, 0.3f);
        var marker = Place(battle);
        _world.Frame();

        // Lifts the defender from 0.3 to 0.7, so the player's share falls from 70 to 0.7 / 1.4 =
        // 50. The marker is expected to show it after the combat step.
        _world.Beta.Divisions[battle.defendingSide.FrontlineDivisionUIDs[0]].Health.OrganizationPercent = 0.7f;
        // The battle was built by hand, so it is entered in the war's list before the step runs.
        battle.Context!.groundBattles.Add(battle);
        _world.World.Battles.SteplyUpdate();
        Assert.Equal("50", marker.CompletenessText);
        Assert.Equal(State.Equilibrium, marker.State);

        _world.World.Ender.End(battle);
        _world.Frame();
        Assert.True(marker.GameObject.IsDestroyed);
    }

    [Fact]
    public void The_overlay_shows_both_sides_follows_the_front_lines_and_closes_when_the_battle_ends()
    {
        var battle = Battle(_world.Alpha, _world.Beta, 2, 3, 0.7f, 0.3f);
        var marker = Place(battle);
        _world.Frame();

        marker.OnClick();
        _world.Frame();
        var overlay = Assert.Single(_world.Overlays.Children).GetComponent<GroundBattleOverlay>()!;

        Assert.Equal(_world.Alpha.Name + " vs " + _world.Beta.Name, overlay.Header);
        Assert.Equal(0.7f, overlay.Progress, 4);
        Assert.Equal(3, overlay.AttackingStats.Split('\n').Length);
        Assert.Contains("-25%", overlay.AttackingInfo);
        Assert.Contains("0%", overlay.DefendingInfo);
        // Needed beside the check for "0%", which a text such as "-10%" would also satisfy.
        Assert.DoesNotContain("-", overlay.DefendingInfo);
        Assert.Single(overlay.AttackingFrontline.Cards);

        var joining = _world.Spawn(_world.Alpha, 2, 1, organization: 0.2f);
        // From here to the removal no frame runs, so cards and their organisation must be up to
        // date as soon as the front line or a division's health changes.
        battle.attackingSide.AddFrontline(joining);
        Assert.Equal(2, overlay.AttackingFrontline.Cards.Count);
        joining.Health.OrganizationPercent = 0.1f;
        Assert.Equal(0.1f, overlay.AttackingFrontline.Cards[joining].ShownOrganization, 4);
        battle.attackingSide.RemoveFrontline(joining);
        Assert.Single(overlay.AttackingFrontline.Cards);

        _world.World.Ender.End(battle);
        _world.Screen.Frame(40);
        Assert.Empty(_world.Overlays.Children);
    }
}
