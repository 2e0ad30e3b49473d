/*
 * Compares two ways of copying saved records: SavedRecordCopy, which copies a whole graph, and
 * CapturedRecordCopy, which copies single parts for the background save. The tests share one
 * pattern: serialize a record, copy it, change the source, then serialize again and expect the
 * first text. Text equality shows that no saved value was lost, and the changes show that nothing
 * mutable is shared. Most start from the scenario loaded by BuiltInWorld, while Awkward covers
 * shapes that need special care.
 */
using Quorvale.Engine.Content;

namespace Quorvale.Tests.Setup.Saving;

/// <summary>A copy of a saved record writes the same text as the original and keeps it while the original changes.</summary>
public sealed class SavedRecordCopyTests
{
    [Fact]
    public void The_built_in_world_copied_writes_the_same_text_and_keeps_it_when_the_original_changes()
    {
        GameData original = BuiltInWorld();
        string before = SavedJson.Serialize(original);

        GameData copy = SavedRecordCopy.Of(original);
        Assert.Equal(before, SavedJson.Serialize(copy));

        // The changes reach different depths: an array slot, a list inside a city, the city list
        // itself, a dictionary inside a depot, a division list and a plain value. A copy that is
        // shallow at one of these places would change with the original.
        original.provinces[0] = original.provinces[^1];
        original.cities[0].buildings.Clear();
        original.cities.RemoveAt(2);
        original.countries[0].depot.ammunition.Add("Copied", new DepotElement(TemplateType.Division, 1f));
        original.countries[1].divisions.Add(new DivisionData { UID = 77 });
        original.diplomacyData.WorldTension = 0.99f;
        original.diplomacyData.alliances.Clear();
        // Guards the test itself: if the changes did not alter the text, the next comparison would
        // prove nothing.
        Assert.NotEqual(before, SavedJson.Serialize(original));

        Assert.Equal(before, SavedJson.Serialize(copy));
        Assert.NotSame(original.provinces, copy.provinces);
        Assert.NotSame(original.countries[0].depot, copy.countries[0].depot);
    }

    [Fact]
    public void A_city_record_copied_by_the_background_save_shares_with_the_capture_only_what_the_capture_made_for_it()
    {
        // A capture makes a city's internal affairs and building records afresh, of values only; its conscripts
        // are the live city's list.
        string[] madeByTheCapture = [nameof(CityData.internalAffairs), nameof(CityData.buildings)];
        GameData original = BuiltInWorld();
        CityData city = original.cities[0];
        // Gives the list an entry, so that clearing it at the end would show in the text if the
        // copy shared it.
        city.conscripts.Add(SavedJson.Deserialize<Conscript>("""{"templateID":"Infantry","cityID":"c","readiness":3}"""));
        city.internalAffairs.claims.Add("Claimant");
        original.cities[0] = city;
        string before = SavedJson.Serialize(original);

        CityData copied = CapturedRecordCopy.CopyOf(city);
        // The copy takes the city's place in the whole record, so one comparison of the text
        // covers its saved fields.
        original.cities[0] = copied;
        Assert.Equal(before, SavedJson.Serialize(original));

        // Every other field a city record holds by reference, present or added later, must be the copy's own.
        foreach (System.Reflection.FieldInfo field in typeof(CityData).GetFields())
        {
            if (field.IsStatic || field.FieldType.IsValueType || field.FieldType == typeof(string))
                continue;
            // Two null fields would count as the same reference and look shared, so each field
            // compared must hold an object.
            Assert.NotNull(field.GetValue(copied));
            bool shared = ReferenceEquals(field.GetValue(city), field.GetValue(copied));
            // Checks both directions: conscripts must be copied, while internalAffairs must still
            // be the same object. A new reference field fails here if it is shared without being
            // listed above.
            Assert.True(shared == madeByTheCapture.Contains(field.Name), field.Name + (shared ? " is shared" : " is copied"));
        }
        city.conscripts.Clear();
        Assert.Equal(before, SavedJson.Serialize(original));
    }

    [Fact]
    public void A_relation_copied_by_the_background_save_keeps_every_saved_field_and_nothing_of_the_captures()
    {
        GameData original = BuiltInWorld();
        CountryData country = original.countries[0];
        // The task is created here because GiveEveryFieldAValue does not build objects and would
        // fail on a null currentTask.
        var relation = new Relation { currentTask = new DiplomaticTask() };
        // Every field gets a value other than its default, so a field the copy leaves out changes the text.
        GiveEveryFieldAValue(relation);
        GiveEveryFieldAValue(relation.currentTask);
        country.relations.Remove("Copied");
        country.relations.Add("Copied", relation);
        string before = SavedJson.Serialize(original);

        SerializableDictionary<string, Relation> live = country.relations;
        // The copy replaces the dictionary in the record, and live keeps the old one for the
        // changes below.
        country.relations = CapturedRecordCopy.CopyOf(live);
        Assert.Equal(before, SavedJson.Serialize(original));
        // Copying must leave the source dictionary with its own relation, not swap in the copied
        // one.
        Assert.Same(relation, live["Copied"]);

        // Changes the relation, its nested task and the dictionary entry in turn, so sharing at
        // any of the three levels would alter the text.
        relation.level = -5;
        relation.currentTask.endStep = 1;
        live["Copied"] = new Relation();
        Assert.Equal(before, SavedJson.Serialize(original));
    }

    /// <summary>
    /// Fills the public instance fields by type: an enum gets its last value, an int 42, a float
    /// 0.42. Other types keep what the caller set, and a null there fails with the field's name, so
    /// a new field of an unlisted type cannot go untested unnoticed.
    /// </summary>
    private static void GiveEveryFieldAValue(object record)
    {
        foreach (System.Reflection.FieldInfo field in record.GetType().GetFields())
        {
            if (field.IsStatic || field.IsLiteral)
                continue;
            Type type = field.FieldType;
            object? value = type.IsEnum ? Enum.GetValues(type).GetValue(Enum.GetValues(type).Length - 1)
                : type == typeof(int) ? 42
                : type == typeof(uint) ? 42u
                : type == typeof(float) ? 0.42f
                : type == typeof(bool) ? true
                : field.GetValue(record);
            Assert.True(value is not null, $"{record.GetType().Name}.{field.Name} needs a value in this test");
            field.SetValue(record, value);
        }
    }

    [Fact]
    public void The_whole_record_graph_can_be_prepared_ahead_and_copies_the_same_afterwards()
    {
        // Both the serializer and the copier are prepared from the root type before any record
        // exists, and must then work as they do unprepared.
        SavedJson.Prepare(typeof(GameData));
        SavedRecordCopy.Prepare(typeof(GameData));
        GameData original = BuiltInWorld();

        Assert.Equal(SavedJson.Serialize(original), SavedJson.Serialize(SavedRecordCopy.Of(original)));
    }

    /// <summary>A record with what the compiled copy must handle beyond plain classes.</summary>
    private sealed class Awkward
    {
        /// <summary>
        /// A readonly field cannot be assigned in the ordinary way after construction, yet the copy
        /// needs a list of its own here.
        /// </summary>
        public readonly List<int> FixedList = [1, 2];
        public Pair Single = new() { Names = ["a"] };
        public Pair[] Pairs = [new() { Names = ["b"] }];
        public Dictionary<string, List<string>> ByKey = new() { ["k"] = ["v"] };
        public List<string>? None;
    }

    private struct Pair
    {
        /// <summary>
        /// Copying the struct by value copies only this reference, so the list inside must be
        /// copied separately, also for the structs in an array.
        /// </summary>
        public List<string> Names;
    }

    [Fact]
    public void Readonly_fields_structs_holding_lists_and_nested_collections_are_copied_apart()
    {
        var original = new Awkward();
        string before = SavedJson.Serialize(original);

        Awkward copy = SavedRecordCopy.Of(original);
        // Only the contents of inner lists change, so a copy that duplicated just the outer
        // object, array or dictionary would be caught.
        original.FixedList.Add(3);
        original.Single.Names.Add("x");
        original.Pairs[0].Names.Add("y");
        original.ByKey["k"].Add("z");

        Assert.Equal(before, SavedJson.Serialize(copy));
        Assert.Null(copy.None);
    }

    /// <summary>
    /// Reads the scenario files from the test's output folder on each call, so a test may change
    /// its record freely without affecting another.
    /// </summary>
    private static GameData BuiltInWorld()
    {
        string folder = Path.Combine(AppContext.BaseDirectory, "content", "scenarios", "1934_ww2_EUNA");
        Scenario scenario = Scenario.FromJson(
            File.ReadAllText(Path.Combine(folder, "header.json")),
            File.ReadAllText(Path.Combine(folder, "data.json")),
            File.ReadAllText(Path.Combine(folder, "world.json")));
        return new GameData
        {
            gameInfo = new GameInfo { scenarioName = "1934_ww2_EUNA" },
            provinces = scenario.provinces,
            cities = scenario.cities,
            countries = scenario.countries,
            diplomacyData = scenario.diplomacyData,
        };
    }
}
