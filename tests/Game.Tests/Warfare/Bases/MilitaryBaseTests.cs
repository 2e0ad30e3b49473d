/*
 * Tests the bases that hold produced units and the allocation record, without any world or
 * countries. Production raises a fractional count, while the number in service is a whole number
 * set separately and held within that count. Sinking lowers both, and passing null as the attacker
 * keeps allocations out of it. The last test fixes the saved form.
 */
using Quorvale.Engine.Content;

namespace Quorvale.Tests.Warfare.Bases;

public class MilitaryBaseTests
{
    [Theory]
    [InlineData(10.7f, 12, 10)]
    [InlineData(10.7f, -3, 0)]
    [InlineData(10.7f, 4, 4)]
    [InlineData(0.5f, 1, 0)]
    public void Active_is_kept_between_zero_and_the_whole_count(float count, int requested, int stored)
    {
        var airBase = new AirBase();
        airBase.Produce(count);

        // The upper limit is the count cut to a whole number, so 10.7 allows 10 and 0.5 allows
        // none; a negative request becomes 0.
        airBase.Active = requested;

        Assert.Equal(stored, airBase.Active);
    }

    [Fact]
    public void Production_adds_to_the_count_announces_it_and_leaves_the_ships_in_service()
    {
        var shipBase = new ShipBase();
        shipBase.Produce(3f);
        shipBase.Active = 3;
        var counts = new List<float>();
        shipBase.CountChanged += counts.Add;

        shipBase.Produce(2.5f);

        // The event carries the new total, 3 + 2.5, not the amount added. Only one entry appears
        // because the handler came after the first production.
        Assert.Equal([5.5f], counts);
        Assert.Equal(3, shipBase.Active);
    }

    [Fact]
    public void An_allocation_announces_every_set_with_the_stored_value()
    {
        var allocation = new MilitaryAllocation();
        var seen = new List<string>();
        allocation.onCountChanged += value => seen.Add("count " + value);
        allocation.onPowerChanged += value => seen.Add("power " + value);

        allocation.Count = 4;
        // Setting the same value again still raises the event, so a handler must not take a call
        // as proof of a change.
        allocation.Count = 4;
        allocation.Power = 2;

        Assert.Equal(["count 4", "count 4", "power 2"], seen);
        Assert.Equal((0, 0), (new MilitaryAllocation().Count, new MilitaryAllocation().Power));
    }

    [Fact]
    public void Sinking_more_ships_than_are_active_fails_and_changes_nothing()
    {
        var shipBase = new ShipBase();
        shipBase.Produce(5f);
        shipBase.Active = 2;

        // The limit is the 2 active ships, not the 5 owned, and it is checked before anything is
        // lowered.
        var failure = Assert.Throws<InvalidOperationException>(() => shipBase.SinkShips(3, null));

        Assert.Equal("The number of destroyed ones is greater than the number of existing ones", failure.Message);
        Assert.Equal((5f, 2), (shipBase.Count, shipBase.Active));
    }

    [Fact]
    public void Sinking_without_an_attacker_lowers_count_and_active()
    {
        var shipBase = new ShipBase();
        shipBase.Produce(5.5f);
        shipBase.Active = 5;

        shipBase.SinkShips(3, null);

        // Both drop by the same 3: the count keeps its fraction, 5.5 - 3 = 2.5, and the active
        // ships go from 5 to 2.
        Assert.Equal((2.5f, 2), (shipBase.Count, shipBase.Active));
    }

    [Fact]
    public void The_saved_ship_base_lists_its_allocations_after_the_base_fields()
    {
        var shipBase = SavedJson.Deserialize<ShipBase>(
            "{\"efficiency\":0.5,\"count\":10.5,\"active\":10,\"allocations\":{\"elements\":[{\"key\":\"Beta_Fascism\",\"value\":{\"count\":7,\"power\":2}}]}}");

        Assert.Equal(1, shipBase.AllocationCount);
        Assert.Equal("Beta_Fascism", shipBase.Allocations[0].Key);
        Assert.Equal((7, 2), (shipBase.Allocations[0].Value.Count, shipBase.Allocations[0].Value.Power));
        Assert.Equal(
            "{\"efficiency\":0.5,\"count\":10.5,\"active\":10,\"allocations\":{\"elements\":[{\"key\":\"Beta_Fascism\",\"value\":{\"count\":7,\"power\":2}}]}}",
            SavedJson.Serialize(shipBase));
        // An air base writes the three shared fields and no allocations.
        Assert.Equal("{\"efficiency\":0,\"count\":0,\"active\":0}", SavedJson.Serialize(new AirBase()));
    }
}
