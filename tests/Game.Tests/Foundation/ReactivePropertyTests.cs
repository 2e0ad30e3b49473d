/*
 * Pins how a reactive value stores, announces and saves itself. A set stores first and then raises
 * ValueChanged, without comparing old and new. The clamped variant runs its function before
 * storing, so subscribers hear the clamped number. Saving writes the value alone, and reading it
 * back raises nothing.
 */
using Quorvale.Core;
using Quorvale.Engine.Content;

namespace Quorvale.Tests.Foundation;

public class ReactivePropertyTests
{
    [Fact]
    public void Every_set_is_announced_also_an_unchanged_value()
    {
        var property = new ReactiveProperty<int>(4);
        var heard = new List<int>();
        property.ValueChanged += heard.Add;

        // Setting the value already held still raises the event, so subscribers that care must
        // compare for themselves.
        property.Value = 4;
        property.Value = 4;
        property.Value = 4;

        Assert.Equal([4, 4, 4], heard);
    }

    [Fact]
    public void A_new_value_reads_its_initial_value_and_has_raised_nothing()
    {
        var heard = 0;
        var property = new ReactiveProperty<float>(0.5f);
        property.ValueChanged += _ => heard++;

        Assert.Equal(0.5f, property.Value);
        Assert.Equal(0.5f, (float)property);
        Assert.Equal(0, heard);
        Assert.Equal(0, new ReactiveProperty<int>().Value);
        Assert.False(new ReactiveProperty<bool>().Value);
        Assert.Null(new ReactiveProperty<string?>().Value);
    }

    [Fact]
    public void A_clamped_value_keeps_its_initial_value_unclamped_and_clamps_every_set()
    {
        // The function runs on sets but not on the initial value, so 150 stands until the first
        // one. Then -20 becomes 0, and 300 becomes 100 even through a base-type reference.
        var property = new ClampdedReactiveProperty<int>(150, v => System.Math.Clamp(v, 0, 100));
        var heard = new List<int>();
        property.ValueChanged += heard.Add;

        Assert.Equal(150, property.Value);
        property.Value = -20;
        ((ReactiveProperty<int>)property).Value = 300;

        Assert.Equal(100, property.Value);
        Assert.Equal([0, 100], heard);
    }

    [Fact]
    public void A_clamped_value_without_a_clamp_function_fails_before_storing()
    {
        // The missing function goes unnoticed here and surfaces at the first set, before the old 3
        // is overwritten.
        var property = new ClampdedReactiveProperty<int>(3, null!);

        Assert.Throws<NullReferenceException>(() => property.Value = 5);
        Assert.Equal(3, property.Value);
    }

    [Fact]
    public void Converting_a_missing_value_fails_with_a_null_reference_error()
    {
        ReactiveProperty<int> missing = null!;

        Assert.Throws<NullReferenceException>(() => (int)missing);
    }

    [Fact]
    public void A_subscriber_reading_the_value_during_the_notice_sees_the_new_value()
    {
        var property = new ReactiveProperty<string>("old");
        string? seen = null;
        property.ValueChanged += _ => seen = property.Value;

        property.Value = "new";

        Assert.Equal("new", seen);
    }

    [Fact]
    public void A_nested_set_reaches_everyone_first_and_later_subscribers_then_hear_the_older_value()
    {
        var property = new ReactiveProperty<int>();
        var second = new List<int>();
        // Setting 1 makes this handler set 2, which the second subscriber hears at once; then the
        // outer notice resumes and delivers 1. The last number heard is therefore not the current
        // one, while Value is. The check for 1 ends the recursion.
        property.ValueChanged += v =>
        {
            if (v == 1)
                property.Value = 2;
        };
        property.ValueChanged += second.Add;

        property.Value = 1;

        Assert.Equal([2, 1], second);
        Assert.Equal(2, property.Value);
    }

    [Fact]
    public void The_saved_form_is_a_record_with_the_single_key_value_and_reading_raises_nothing()
    {
        var property = new ReactiveProperty<float>(0.5f);

        string json = SavedJson.Serialize(property);
        var copy = SavedJson.Deserialize<ReactiveProperty<float>>(json);
        var heard = 0;
        copy.ValueChanged += _ => heard++;

        // Saved data depends on this key, so renaming it would make existing records unreadable as
        // this value.
        Assert.Equal("""{"_value":0.5}""", json);
        Assert.Equal(0.5f, copy.Value);
        Assert.Equal(0, heard);
    }

    [Fact]
    public void A_reactive_field_of_a_configuration_record_round_trips()
    {
        var section = new SettingsSectionFixture();
        // Both values differ from the defaults false and Normal, so a field that was not read back
        // would show.
        section.fogOfWar.Value = true;
        section.speed.Value = GameSpeedFixture.Fast;

        string json = SavedJson.Serialize(section);
        var copy = SavedJson.Deserialize<SettingsSectionFixture>(json);

        Assert.Equal("""{"fogOfWar":{"_value":true},"speed":{"_value":2}}""", json);
        Assert.True(copy.fogOfWar.Value);
        Assert.Equal(GameSpeedFixture.Fast, copy.speed.Value);
    }

    /// <summary>
    /// Saved as numbers, Fast being 2, so reordering the members would change what stored settings
    /// mean.
    /// </summary>
    public enum GameSpeedFixture
    {
        Slow,
        Normal,
        Fast,
    }

    public class SettingsSectionFixture
    {
        public ReactiveProperty<bool> fogOfWar = new();
        public ReactiveProperty<GameSpeedFixture> speed = new(GameSpeedFixture.Normal);
    }
}
