/*
 * Pins down the JSON that SavedJson writes and reads: which fields take part and in what order,
 * and how numbers, constructors, structs and collections are treated. Several tests compare the
 * exact compact text, so renaming, reordering or re-initialising a fixture field changes the
 * strings expected here. The records come from the fixtures in the same namespace, and their
 * initial values serve as the defaults that reading must keep. Tests share no state: each builds
 * its own value and passes it through the static calls or the two options objects.
 */
using System.Text.Json;
using Quorvale.Engine.Content;

namespace Quorvale.Engine.Tests.Content.Json;

public class SavedJsonTests
{
    [Fact]
    public void Fields_are_written_base_class_first_in_declaration_order_without_properties()
    {
        // The record keeps its initial values, so terrain is Mountain, the third enum member, and
        // appears as the number 2.
        string json = SavedJson.Serialize(new LeafRecord());

        Assert.Equal("""{"rootA":1,"_rootHidden":2,"middleB":"m","_leafC":1.5,"terrain":2}""", json);
    }

    [Fact]
    public void Marked_private_fields_and_enums_read_back()
    {
        // Each value differs from the field's initial one (rootA 4 against 1, terrain 1 against
        // 2), so a key that was skipped would fail its assertion.
        var record = SavedJson.Deserialize<LeafRecord>(
            """{"rootA":4,"_rootHidden":5,"middleB":"x","_leafC":0.25,"terrain":1}""");

        Assert.Equal(4, record.rootA);
        Assert.Equal(5, record.RootHidden);
        Assert.Equal("x", record.middleB);
        Assert.Equal(0.25f, record.LeafC);
        Assert.Equal(Terrain.Hill, record.terrain);
    }

    [Fact]
    public void Keys_that_are_not_saved_fields_are_ignored_when_reading()
    {
        // None of these values equals the initial one, so the 99, 7 and 8 below prove that nothing
        // was stored. _unmarked has no accessor; for it the test shows only that the key raises no
        // error.
        var record = SavedJson.Deserialize<LeafRecord>("""{"RootProperty":1,"readOnly":2,"notSaved":3,"_unmarked":4}""");

        Assert.Equal(99, record.RootProperty);
        Assert.Equal(7, record.readOnly);
        Assert.Equal(8, record.notSaved);
    }

    [Theory]
    [InlineData(float.NaN, 0d)]
    [InlineData(float.PositiveInfinity, 0d)]
    [InlineData(0f, double.NegativeInfinity)]
    public void Non_finite_fields_are_refused_naming_the_field(float ratio, double precise)
    {
        var holder = new NumberHolder { ratio = ratio, precise = precise };

        var error = Assert.Throws<JsonException>(() => SavedJson.Serialize(holder));

        Assert.Contains("NaN/Infinity cannot be saved", error.Message);
        // Each row makes one field non-finite, so a finite ratio means precise is at fault: (0,
        // -Infinity) must name NumberHolder.precise.
        Assert.Contains(float.IsFinite(ratio) ? "NumberHolder.precise" : "NumberHolder.ratio", error.Message);
    }

    [Fact]
    public void Non_finite_numbers_inside_collections_are_refused()
    {
        // ratio and precise stay 0, which leaves the second list element as the only possible
        // cause of the exception.
        var holder = new NumberHolder { series = [1f, float.NaN] };

        var error = Assert.Throws<JsonException>(() => SavedJson.Serialize(holder));

        Assert.Contains("NaN/Infinity cannot be saved", error.Message);
    }

    [Theory]
    [InlineData("""{"ratio":"NaN"}""")]
    [InlineData("""{"ratio":"1.5"}""")]
    [InlineData("""{"ratio":1e39}""")]
    [InlineData("""{"precise":1e309}""")]
    public void Only_finite_json_numbers_are_read(string json)
    {
        // Quoted numbers are refused even when finite, as "1.5" is. The other two rows overflow
        // their type: float ends near 3.4e38 and double near 1.8e308.
        Assert.Throws<JsonException>(() => SavedJson.Deserialize<NumberHolder>(json));
    }

    [Fact]
    public void A_record_with_a_private_constructor_round_trips_and_missing_keys_keep_its_defaults()
    {
        string json = SavedJson.Serialize(new PrivatelyBuiltRecord(3, "north"));
        var copy = SavedJson.Deserialize<PrivatelyBuiltRecord>(json);
        // Only level is given, so the private constructor's "default" and true survive while its
        // level of 10 is replaced by 4.
        var partial = SavedJson.Deserialize<PrivatelyBuiltRecord>("""{"level":4}""");

        Assert.Equal("""{"level":3,"name":"north","builtByDefaultConstructor":false}""", json);
        Assert.Equal((3, "north", false), (copy.level, copy.name, copy.builtByDefaultConstructor));
        Assert.Equal((4, "default", true), (partial.level, partial.name, partial.builtByDefaultConstructor));
    }

    [Fact]
    public void A_record_without_a_parameterless_constructor_is_read_without_running_a_constructor()
    {
        var record = SavedJson.Deserialize<ArgumentsOnlyRecord>("""{"count":12}""");

        Assert.Equal(12, record.count);
        // The constructor would set this flag and the JSON has no key for it, so false can only
        // mean that the constructor was bypassed.
        Assert.False(record.constructorRan);
    }

    [Fact]
    public void Structs_round_trip_through_their_fields()
    {
        var cells = new List<CellRecord> { new(3, 5), new(-1, 0) };

        string json = SavedJson.Serialize(cells);

        Assert.Equal("""[{"x":3,"y":5},{"x":-1,"y":0}]""", json);
        Assert.Equal(cells, SavedJson.Deserialize<List<CellRecord>>(json));
    }

    [Fact]
    public void Standard_collections_keep_their_usual_form()
    {
        // "b" is put in before "a" so that sorting the keys would break the expected text.
        var map = new Dictionary<string, int[]> { ["b"] = [1, 2], ["a"] = [] };

        string json = SavedJson.Serialize(map);
        var copy = SavedJson.Deserialize<Dictionary<string, int[]>>(json);

        Assert.Equal("""{"b":[1,2],"a":[]}""", json);
        Assert.Equal(map.Keys, copy.Keys);
        Assert.Equal([1, 2], copy["b"]);
    }

    [Fact]
    public void A_collection_with_marked_fields_is_written_as_a_record()
    {
        var collection = new MarkedCollection { 4, 2 };

        string json = SavedJson.Serialize(collection);

        Assert.Equal("""{"items":[4,2]}""", json);
        // The assertion enumerates the collection, so it sees the numbers only if the marked list
        // was filled again.
        Assert.Equal([4, 2], SavedJson.Deserialize<MarkedCollection>(json));
    }

    [Fact]
    public void The_untyped_calls_use_the_same_contract()
    {
        object record = new CellRecord(1, 2);

        string json = SavedJson.Serialize(record, typeof(CellRecord));

        Assert.Equal("""{"x":1,"y":2}""", json);
        // Both sides are boxed structs, so equality compares x and y rather than references.
        Assert.Equal(record, SavedJson.Deserialize(json, typeof(CellRecord)));
    }

    [Fact]
    public void Compact_by_default_and_indented_with_the_second_options()
    {
        var cell = new CellRecord(1, 2);

        Assert.DoesNotContain("\n", SavedJson.Serialize(cell));
        Assert.Contains("\n", JsonSerializer.Serialize(cell, SavedJson.IndentedOptions));
        // Text written with the indented options is read with the compact ones: the layout must
        // not affect what is read.
        Assert.Equal(cell, JsonSerializer.Deserialize<CellRecord>(
            JsonSerializer.Serialize(cell, SavedJson.IndentedOptions), SavedJson.Options));
    }

    [Fact]
    public void The_options_cannot_be_changed()
    {
        Assert.True(SavedJson.Options.IsReadOnly);
        Assert.True(SavedJson.IndentedOptions.IsReadOnly);
        // The options object is shared by its users, so a change by one would alter the format for
        // the others.
        Assert.Throws<InvalidOperationException>(() => SavedJson.Options.WriteIndented = true);
    }

    [Fact]
    public void A_null_text_is_not_a_record()
    {
        // The text null is valid JSON, which a plain JsonSerializer call turns into a null
        // reference; here it must throw instead.
        Assert.Throws<JsonException>(() => SavedJson.Deserialize<LeafRecord>("null"));
    }
}
