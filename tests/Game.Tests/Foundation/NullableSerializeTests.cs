/*
 * Pins the saved JSON form of optional structs and optional objects. A value enters its wrapper by
 * implicit conversion, passes through SavedJson and comes back by conversion to a nullable. The
 * hasValue flag decides presence, whatever the value key holds.
 */
using Quorvale.Core;
using Quorvale.Engine.Content;

namespace Quorvale.Tests.Foundation;

public class NullableSerializeTests
{
    public struct Cell
    {
        public int x;
        public int y;
    }

    public class Battle
    {
        public string id = "";
    }

    public class WarFixture
    {
        /// <summary>
        /// Starts as an empty wrapper rather than null, because converting a null wrapper throws.
        /// </summary>
        public NullableRefSerialize<Battle> seaBattle = new(null);
    }

    [Theory]
    [InlineData(false, 0, 0, """{"hasValue":false,"value":{"x":0,"y":0}}""")]
    [InlineData(true, 3, 5, """{"hasValue":true,"value":{"x":3,"y":5}}""")]
    [InlineData(true, 0, 0, """{"hasValue":true,"value":{"x":0,"y":0}}""")]
    public void An_optional_value_is_written_with_both_keys_and_reads_back(bool present, int x, int y, string expected)
    {
        // Each branch converts to the wrapper separately, so null yields one with its flag off.
        NullableSerialize<Cell> optional = present ? new Cell { x = x, y = y } : null;

        string json = SavedJson.Serialize(optional);
        Cell? back = SavedJson.Deserialize<NullableSerialize<Cell>>(json);

        Assert.Equal(expected, json);
        Assert.Equal(present, back.HasValue);
        if (present)
            Assert.Equal((x, y), (back!.Value.x, back.Value.y));
    }

    [Fact]
    public void An_empty_optional_value_reads_the_default_and_ignores_a_stored_value()
    {
        var empty = default(NullableSerialize<int>);
        // The stored 7 survives in Value although the conversion to int? yields null, so read
        // HasValue before relying on Value.
        var stored = SavedJson.Deserialize<NullableSerialize<int>>("""{"hasValue":false,"value":7}""");

        Assert.False(empty.HasValue);
        Assert.Equal(0, empty.Value);
        Assert.Null((int?)stored);
        Assert.Equal(7, stored.Value);
    }

    [Fact]
    public void No_object_converts_to_an_empty_wrapper_and_back_to_no_object()
    {
        NullableRefSerialize<Battle> wrapper = (Battle?)null;

        Assert.NotNull(wrapper);
        Assert.False(wrapper.HasValue);
        Assert.Null((Battle?)wrapper);
    }

    [Fact]
    public void An_optional_reference_in_a_record_round_trips()
    {
        var war = new WarFixture();
        string emptyJson = SavedJson.Serialize(war);
        // The assignment converts the Battle into a new wrapper that replaces the empty one.
        war.seaBattle = new Battle { id = "b1" };

        string json = SavedJson.Serialize(war);
        var copy = SavedJson.Deserialize<WarFixture>(json);

        Assert.Equal("""{"seaBattle":{"hasValue":false,"value":null}}""", emptyJson);
        Assert.Equal("""{"seaBattle":{"hasValue":true,"value":{"id":"b1"}}}""", json);
        Assert.True(copy.seaBattle.HasValue);
        Assert.Equal("b1", ((Battle?)copy.seaBattle)!.id);
    }

    [Fact]
    public void A_stored_reference_without_its_flag_is_absent_and_a_missing_wrapper_fails()
    {
        var stored = SavedJson.Deserialize<NullableRefSerialize<Battle>>("""{"hasValue":false,"value":{"id":"x"}}""");
        // A null wrapper differs from an empty one: the conversion reads the wrapper itself, so
        // here it throws instead of giving null.
        NullableRefSerialize<Battle> missing = null!;

        Assert.Null((Battle?)stored);
        Assert.Throws<NullReferenceException>(() => (Battle?)missing);
    }
}
