/*
 * Checks a key/value container that keeps its elements in a sequence, so order survives and a
 * saved file can bring in the same key twice. Tests build their own instances and share no state.
 * ReadRepeated supplies a dictionary with a repeated key by going through SavedJson, and Pairs
 * flattens a dictionary to tuples so that content and order are compared together. Several tests
 * also assert exact JSON text, so a change in how elements are written fails here.
 */
using System.Text.Json;
using Quorvale.Engine.Content;

namespace Quorvale.Tests.Foundation;

public class SerializableDictionaryTests
{
    /// <summary>
    /// The numbers reach the JSON as keys: the round-trip test expects 0 for Fascism and 3 for
    /// Liberalism, so renumbering breaks its text.
    /// </summary>
    public enum Ideology
    {
        Fascism = 0,
        Communism = 1,
        Monarchism = 2,
        Liberalism = 3,
    }

    /// <summary>
    /// Message of a LINQ search such as First or Single when nothing matches its predicate. The
    /// indexer's getter and setter are both expected to let it through unchanged.
    /// </summary>
    private const string Missing = "Sequence contains no matching element";

    /// <summary>
    /// Add refuses a present key, so the repeated "a" has to come in through JSON. The "b" between
    /// the two shows whether order is kept.
    /// </summary>
    private static SerializableDictionary<string, int> ReadRepeated() =>
        SavedJson.Deserialize<SerializableDictionary<string, int>>(
            """{"elements":[{"key":"a","value":1},{"key":"b","value":2},{"key":"a","value":3}]}""");

    /// <summary>
    /// Turns keys into text so that one helper serves any key type; the result keeps enumeration
    /// order and repeats, which a map would lose.
    /// </summary>
    private static (string, int)[] Pairs<TKey>(SerializableDictionary<TKey, int> dictionary) where TKey : notnull =>
        dictionary.Select(e => (e.Key!.ToString()!, e.Value)).ToArray();

    [Fact]
    public void A_new_dictionary_is_empty_and_its_indexer_fails_on_any_key()
    {
        var dictionary = new SerializableDictionary<string, int>();

        // Removing an absent key must pass silently; an exception here would end the test before
        // its asserts.
        dictionary.Remove("a");

        Assert.Equal(0, dictionary.Count);
        Assert.True(dictionary.IsNullOrEmpty);
        Assert.False(dictionary.ContainsKey("a"));
        Assert.Empty(dictionary);
        Assert.Empty(dictionary.ToDictionary());
        Assert.Equal(Missing, Assert.Throws<InvalidOperationException>(() => dictionary["a"]).Message);
        // Unlike the standard Dictionary, assignment does not add a missing key; Add is the way to
        // insert.
        Assert.Equal(Missing, Assert.Throws<InvalidOperationException>(() => dictionary["a"] = 1).Message);
        Assert.Equal("""{"elements":[]}""", SavedJson.Serialize(dictionary));
    }

    [Fact]
    public void Elements_keep_their_order_and_a_present_key_is_refused()
    {
        var dictionary = new SerializableDictionary<string, int>();
        dictionary.Add("b", 2);
        dictionary.Add("a", 1);

        var error = Assert.Throws<InvalidOperationException>(() => dictionary.Add("b", 3));

        Assert.Equal("Element with this key already exist", error.Message);
        // The refused Add must leave the old value: "b" is still 2, not 3, and still comes before
        // "a".
        Assert.Equal([("b", 2), ("a", 1)], Pairs(dictionary));
        Assert.Equal("""{"elements":[{"key":"b","value":2},{"key":"a","value":1}]}""", SavedJson.Serialize(dictionary));
    }

    [Fact]
    public void A_repeated_key_read_from_a_file_answers_and_changes_at_its_first_element()
    {
        var dictionary = ReadRepeated();

        Assert.Equal(1, dictionary["a"]);
        // Only the first match is written: a=1, b=2, a=3 becomes a=5, b=2, a=3.
        dictionary["a"] = 5;

        Assert.Equal([("a", 5), ("b", 2), ("a", 3)], Pairs(dictionary));
        Assert.Equal(3, dictionary.Count);
        // A standard Dictionary cannot hold "a" twice, so the conversion throws instead of picking
        // one of the values.
        Assert.Throws<ArgumentException>(dictionary.ToDictionary);
    }

    [Fact]
    public void Remove_takes_out_every_element_with_the_key()
    {
        var dictionary = ReadRepeated();

        dictionary.Remove("a");

        // Both "a" elements must go; stopping at the first match would leave ("a", 3) behind.
        Assert.Equal([("b", 2)], Pairs(dictionary));
    }

    [Fact]
    public void Setting_a_missing_key_fails_and_adds_nothing()
    {
        var dictionary = ReadRepeated();

        Assert.Throws<InvalidOperationException>(() => dictionary["c"] = 9);

        // The count of 3 includes the repeated "a", since elements are counted and not distinct
        // keys.
        Assert.Equal(3, dictionary.Count);
        Assert.False(dictionary.ContainsKey("c"));
    }

    [Fact]
    public void String_keys_are_case_sensitive()
    {
        var dictionary = new SerializableDictionary<string, int>();
        dictionary.Add("GER", 1);
        dictionary.Add("ger", 2);

        Assert.Equal(1, dictionary["GER"]);
        Assert.Equal(2, dictionary["ger"]);
        Assert.False(dictionary.ContainsKey("Ger"));
    }

    [Fact]
    public void Enumeration_keys_are_written_as_integers_and_read_back_as_the_same_members()
    {
        var support = new SerializableDictionary<Ideology, float>();
        // 0.25 and 0.75 are exact in binary, so the JSON text and the float comparison need no
        // tolerance.
        support.Add(Ideology.Fascism, 0.25f);
        support.Add(Ideology.Liberalism, 0.75f);

        string json = SavedJson.Serialize(support);
        var copy = SavedJson.Deserialize<SerializableDictionary<Ideology, float>>(json);

        Assert.Equal("""{"elements":[{"key":0,"value":0.25},{"key":3,"value":0.75}]}""", json);
        Assert.Equal([Ideology.Fascism, Ideology.Liberalism], copy.Select(e => e.Key));
        Assert.Equal(0.75f, copy[Ideology.Liberalism]);
    }

    [Fact]
    public void A_map_round_trip_keeps_the_keys_and_shares_the_value_objects()
    {
        var relation = new List<int> { 10 };
        var map = new Dictionary<string, List<int>> { ["FRA"] = relation, ["GER"] = [] };

        var back = new SerializableDictionary<string, List<int>>(map).ToDictionary();

        Assert.Equal(["FRA", "GER"], back.Keys);
        // The copy is shallow: a change to the list through either dictionary shows in the other.
        Assert.Same(relation, back["FRA"]);
        Assert.Throws<ArgumentNullException>(() => new SerializableDictionary<string, int>(null!));
    }

    [Fact]
    public void Contains_value_finds_a_nan()
    {
        var dictionary = new SerializableDictionary<string, float>();
        dictionary.Add("a", float.NaN);

        // NaN == NaN is false in C#, so this passes only if values are compared in the manner of
        // Equals.
        Assert.True(dictionary.ContainsValue(float.NaN));
        Assert.False(dictionary.ContainsValue(0f));
    }

    [Fact]
    public void Elements_are_equal_by_key_alone()
    {
        var a = new SerializableDictionaryElement<string, int>("k", 1);
        var b = new SerializableDictionaryElement<string, int>("k", 2);
        var other = new SerializableDictionaryElement<string, int>("K", 1);
        // A null key is allowed in an element: it equals another null key, differs from "k", and
        // comparing it must not throw.
        var absent = new SerializableDictionaryElement<string?, int>(null, 1);

        Assert.True(a.Equals(b));
        Assert.True(a.Equals((object)b));
        Assert.True(SerializableDictionaryElement<string, int>.Compare(a, b));
        // Equal elements must give equal hash codes, so the value (1 against 2) may not enter the
        // hash.
        Assert.Equal(a.GetHashCode(), b.GetHashCode());
        Assert.False(a.Equals(other));
        Assert.True(absent.Equals(new SerializableDictionaryElement<string?, int>(null, 2)));
        Assert.False(absent.Equals(new SerializableDictionaryElement<string?, int>("k", 1)));
    }

    [Fact]
    public void Enumerated_values_can_be_written_but_the_list_cannot_change_during_enumeration()
    {
        var dictionary = ReadRepeated();

        // Writing through the loop variable changes the stored elements, and it does not count as
        // changing the list.
        foreach (var element in dictionary)
            element.Value *= 10;

        Assert.Equal([("a", 10), ("b", 20), ("a", 30)], Pairs(dictionary));
        Assert.Throws<InvalidOperationException>(() =>
        {
            // The first pass adds "a!", a new key, so Add itself succeeds; the exception comes
            // when the loop moves on over the changed list.
            foreach (var element in dictionary)
                dictionary.Add(element.Key + "!", 0);
        });
    }

    [Fact]
    public void A_record_without_elements_reads_as_empty()
    {
        // An absent list and an explicit null must both give a usable empty dictionary rather than
        // a null failure at Count.
        var missing = SavedJson.Deserialize<SerializableDictionary<string, int>>("{}");
        var nullList = SavedJson.Deserialize<SerializableDictionary<string, int>>("""{"elements":null}""");

        Assert.Equal(0, missing.Count);
        Assert.True(nullList.IsNullOrEmpty);
    }

    [Fact]
    public void Nested_record_values_round_trip_in_order()
    {
        var depot = new SerializableDictionary<string, Cell>();
        depot.Add("inf", new Cell { x = 1, y = 2 });

        string json = SavedJson.Serialize(depot);
        var copy = SavedJson.Deserialize<SerializableDictionary<string, Cell>>(json);

        Assert.Equal("""{"elements":[{"key":"inf","value":{"x":1,"y":2}}]}""", json);
        Assert.Equal(2, copy["inf"].y);
        // An object where the array belongs is an error, not another form of empty.
        Assert.Throws<JsonException>(() => SavedJson.Deserialize<SerializableDictionary<string, Cell>>("""{"elements":{}}"""));
    }

    /// <summary>
    /// The field names are the JSON keys asserted above, hence the lower case. NamingExemptions
    /// refers to this type by its full name, so a rename must be made there too.
    /// </summary>
    public struct Cell
    {
        public int x;
        public int y;
    }
}
