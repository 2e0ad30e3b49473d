/*
 * Checks what one pass of Supply.SteplyUpdate gives back to divisions. Organisation and health
 * return at rates set by the supply status, and health is paid for with depot stock and free
 * soldiers of the home city. Tests spawn divisions with chosen values, run the pass and compare
 * the divisions, the depot and the city with their starting amounts, DivisionWorld.Stock and
 * CitySoldiers. Divisions that are whole or in battle are passed over.
 */
using Quorvale.Engine.Content;

namespace Quorvale.Tests.Warfare.Supply;

[Collection("World statics")]
public class SupplyRestorationTests
{
    [Fact]
    public void A_cut_off_division_gains_organisation_each_step_and_no_health()
    {
        using var world = new DivisionWorld();
        // The cut comes before the spawn, so the division finds no line from the start and its
        // status is Lack.
        SupplySearchTests.CutOffEast(world);
        Division division = world.SpawnAlpha(4, 1, health: 0.5f, organization: 0.5f);
        Assert.Equal(SupplyStatus.Lack, division.Supply.Status);

        world.Supply.SteplyUpdate();
        world.Supply.SteplyUpdate();

        // Lack still restores 0.015 organisation a step, so two steps lift 0.5 to 0.53. Health
        // stays put, and so does the stock that would pay for it.
        Assert.Equal(0.53f, division.Health.OrganizationPercent, 5);
        Assert.Equal(0.5f, division.Health.HealthPercent);
        Assert.Equal(DivisionWorld.Stock, world.StockOf(world.Alpha));
    }

    [Theory]
    [InlineData(SupplyStatus.Ground, 0.1f, 0.05f)]
    [InlineData(SupplyStatus.Sea, 0.05f, 0.025f)]
    [InlineData(SupplyStatus.Air, 0.025f, 0.01f)]
    public void A_step_restores_the_rates_of_the_status_paid_from_depot_and_home_city(SupplyStatus status, float organization, float health)
    {
        using var world = new DivisionWorld();
        Division division = world.SpawnAlpha(1, 1, health: 0.5f, organization: 0.5f);
        // Forcing the status lets one division near the capital stand for all three rates,
        // whatever line it really has.
        division.Supply.ChangeSupplyStatus(status, null);
        City home = world.City("alpha_capital");

        world.Supply.SteplyUpdate();

        Assert.Equal(0.5f + organization, division.Health.OrganizationPercent, 5);
        Assert.Equal(0.5f + health, division.Health.HealthPercent, 5);
        // A full division's health costs 300 units of stock, so Ground's 0.05 takes 15 and Sea's
        // 0.025 takes 7.5.
        Assert.Equal(health * 300f, DivisionWorld.Stock - world.StockOf(world.Alpha), 2);
        // Health is also paid in soldiers: 0.05 of 10,000 is 500. Turning the float product into a
        // whole number can lose one, so one less is accepted.
        Assert.InRange(DivisionWorld.CitySoldiers - home.Demography.FreeSoldiers.Value, (ulong)(health * 10_000) - 1, (ulong)(health * 10_000));
    }

    // A division made whole whose values change later, as a battle or a fresh template changes them: the pass sees
    // each change, also one back to whole.
    [Theory]
    [InlineData(1f, 0.5f, 1f, 0.55f)]
    [InlineData(0.5f, 1f, 0.6f, 1f)]
    [InlineData(0.5f, 0.5f, 0.6f, 0.55f)]
    [InlineData(1f, 1f, 1f, 1f)]
    public void A_division_whose_values_change_after_it_was_made_is_restored_by_what_they_are_then(float organization,
        float health, float organizationAfter, float healthAfter)
    {
        using var world = new DivisionWorld();
        Division division = world.SpawnAlpha(1, 1);
        // Both values drop to 0.2 first, so even the rows that end at 1 have changed since the
        // spawn. The pass must judge the division by its values now, not by those it was made with
        // or passed through.
        division.Health.OrganizationPercent = 0.2f;
        division.Health.HealthPercent = 0.2f;
        division.Health.OrganizationPercent = organization;
        division.Health.HealthPercent = health;

        world.Supply.SteplyUpdate();

        Assert.Equal(organizationAfter, division.Health.OrganizationPercent, 5);
        Assert.Equal(healthAfter, division.Health.HealthPercent, 5);
    }

    [Fact]
    public void Health_comes_back_no_further_than_full()
    {
        using var world = new DivisionWorld();
        Division division = world.SpawnAlpha(1, 1, health: 0.98f, organization: 0.5f);

        world.Supply.SteplyUpdate();

        // The Ground rate of 0.05 would bring 0.98 to 1.03, so the gain is cut to the missing
        // 0.02.
        Assert.Equal(1f, division.Health.HealthPercent);
        // Only the health really restored is paid for: 0.02 of 300 is 6, not the 15 of a full
        // step.
        Assert.Equal(6f, DivisionWorld.Stock - world.StockOf(world.Alpha), 2);
        // 1 - 0.98 is a little under 0.02 in single precision.
        Assert.InRange(DivisionWorld.CitySoldiers - world.City("alpha_capital").Demography.FreeSoldiers.Value, 199UL, 200UL);
    }

    [Fact]
    public void A_home_city_without_a_division_of_free_soldiers_gives_no_health_but_organisation_still_comes_back()
    {
        using var world = new DivisionWorld();
        Division division = world.SpawnAlpha(1, 1, health: 0.5f, organization: 0.5f);
        City home = world.City("alpha_capital");
        // This leaves 9,999 free soldiers, one short of a whole division. The step would need only
        // 500, so the test shows that the city must hold a full division's worth before it gives
        // any.
        home.Demography.ConscriptSoldiers(home.Demography.FreeSoldiers.Value - 9_999);

        world.Supply.SteplyUpdate();

        Assert.Equal(0.5f, division.Health.HealthPercent);
        // Organisation costs neither stock nor soldiers, so it returns at the full Ground rate of
        // 0.1.
        Assert.Equal(0.6f, division.Health.OrganizationPercent, 5);
        Assert.Equal(9_999UL, home.Demography.FreeSoldiers.Value);
    }

    [Fact]
    public void An_empty_depot_holds_health_back()
    {
        using var world = new DivisionWorld();
        world.Alpha.depot.ammunition[DivisionWorld.Infantry].Count = 3f;
        Division division = world.SpawnAlpha(1, 1, health: 0.5f);

        world.Supply.SteplyUpdate();

        // The 3 units left pay for 3 / 300 = 0.01 health instead of the 0.05 the status allows,
        // and the stock stops at zero.
        Assert.Equal(0.51f, division.Health.HealthPercent, 5);
        Assert.Equal(0f, world.StockOf(world.Alpha), 3);
    }

    [Fact]
    public void Divisions_at_full_strength_or_in_battle_use_nothing()
    {
        using var world = new DivisionWorld();
        Division full = world.SpawnAlpha(1, 1);
        Division fighting = world.SpawnAlpha(2, 1, health: 0.5f, organization: 0.5f);
        // The battle is assigned directly, so no real fight changes the values; having a Battle is
        // enough to keep the division out of the pass.
        fighting.Battle = new DivisionGroundBattle(new Assets.Scripts.BattleSystems.GroundBattle(), DivisionBattleState.Attacking);
        int depotChanges = 0, healthChanges = 0;
        world.Alpha.depot.ammunition[DivisionWorld.Infantry].CountChanged += _ => depotChanges++;
        // Counting events also catches changes that cancel each other out, which comparing values
        // before and after would miss.
        full.Health.onHealthChanged += _ => healthChanges++;
        fighting.Health.onHealthChanged += _ => healthChanges++;

        world.Supply.SteplyUpdate();

        Assert.Equal((0, 0), (depotChanges, healthChanges));
        Assert.Equal((0.5f, 0.5f), (fighting.Health.OrganizationPercent, fighting.Health.HealthPercent));
    }

    [Fact]
    public void A_template_without_equipment_with_an_empty_depot_restores_health_and_stores_no_NaN()
    {
        using var world = new DivisionWorld();
        // Health costs this template no ammunition, and its stock is 0 as well. Dividing stock by
        // need would be 0 / 0, a NaN that would then spread into the health and the depot.
        world.World.Templates.divisions.Add("Militia", SavedJson.Deserialize<DivisionTemplate>("{\"ID\":\"Militia\",\"ammunition\":0,\"soldiers\":100}"));
        world.Alpha.depot.ammunition.Add("Militia", new DepotElement(TemplateType.Division, 0f));
        Division division = world.SpawnAlpha(1, 1, health: 0.5f, template: "Militia");

        world.Supply.SteplyUpdate();

        Assert.Equal(0.55f, division.Health.HealthPercent, 5);
        Assert.Equal(0f, world.StockOf(world.Alpha, "Militia"));
        // The saved record must hold an ordinary number too, since plain JSON has no way to write
        // NaN.
        Assert.Contains("\"health\":0.55", SavedJson.Serialize(new DivisionData(division)));
    }

    [Fact]
    public void A_record_above_full_health_takes_nothing_back()
    {
        using var world = new DivisionWorld();
        // The missing health is 1 - 1.2, a negative amount. Used as it is, it would hand stock and
        // soldiers back, so nothing may be paid or returned while health settles at 1.
        Division division = world.SpawnAlpha(1, 1, health: 1.2f, organization: 0.5f);

        world.Supply.SteplyUpdate();

        Assert.Equal(1f, division.Health.HealthPercent);
        Assert.Equal(DivisionWorld.Stock, world.StockOf(world.Alpha));
        Assert.Equal(DivisionWorld.CitySoldiers, world.City("alpha_capital").Demography.FreeSoldiers.Value);
    }

    [Fact]
    public void A_division_deleted_during_the_pass_does_not_break_it()
    {
        using var world = new DivisionWorld();
        SupplySearchTests.CutOffEast(world);
        // At zero health and without supply this division cannot recover, and the pass deletes it
        // while going through Alpha's divisions.
        Division wreck = world.SpawnAlpha(4, 1, health: 0f, organization: 0.5f);
        Division next = world.SpawnAlpha(5, 1, health: 0.5f, organization: 0.5f);

        world.Supply.SteplyUpdate();

        Assert.False(world.Alpha.Divisions.ContainsKey(wreck.UID));
        // This division comes after the deleted one, so its gain of 0.015 shows that the pass
        // carried on past the removal.
        Assert.Equal(0.515f, next.Health.OrganizationPercent, 5);
    }
}
