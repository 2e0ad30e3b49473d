/*
 * Tests the lookup tables behind ModBuffer: first the defaults a buffer takes from its content,
 * then ModDictionary alone. A lookup never fails on a missing key in these tests but gives the
 * table's default, so Contain is the way to tell the two apart. The later tests cover loading over
 * present keys, the events raised, unloading and key comparison.
 */
using Quorvale.Engine.Core;

namespace Quorvale.Tests.Setup.Buffer;

public class ModDictionaryTests
{
    [Fact]
    public void A_missing_key_gives_each_tables_default_and_is_not_contained()
    {
        using var folder = new ContentFolder();
        // The defaults must be on disk before the ModBuffer is made, as it reads them from this
        // content.
        folder.Texture("Fallback", "DefaultFlag", "DefaultFlag", "#808080")
            .Write("Fallback/DefaultProtoCountry.json", "{\"ID\":\"Nobody\",\"DefaultIdeology\":2}");
        var buffer = new ModBuffer(folder.Content);

        Assert.Equal("Translation not found!", buffer.Translations["missing"]);
        Assert.Equal("DefaultFlag", buffer.Textures["missing"].Name);
        // The number 2 in the file is read as Socialism.
        Assert.Equal(("Nobody", IdeologyType.Socialism), (buffer.ProtoCountries["missing"].ID, buffer.ProtoCountries["missing"].DefaultIdeology));
        Assert.Null(buffer.ScenariosInfo["missing"]);
        Assert.False(buffer.Translations.Contain("missing") || buffer.Textures.Contain("missing")
            || buffer.ProtoCountries.Contain("missing") || buffer.ScenariosInfo.Contain("missing"));

        // This translation arrives after the prototype was created, so GetName must look the text
        // up when called.
        buffer.Translations.Load([new("Nobody_Socialism", "No one's land")]);
        Assert.Equal("No one's land", buffer.ProtoCountries["missing"].GetName(IdeologyType.Socialism));
    }

    [Fact]
    public void The_packaged_defaults_are_those_of_the_programs_content()
    {
        var buffer = new ModBuffer();

        Assert.Equal("DefaultFlag", buffer.Textures.DefaultValue.Name);
        Assert.Equal("Unknown", buffer.ProtoCountries.DefaultValue.ID);
    }

    [Fact]
    public void Without_packaged_defaults_the_buffer_is_still_made_with_stand_ins()
    {
        using var folder = new ContentFolder();
        using var log = Log.Capture();

        var buffer = new ModBuffer(folder.Content);

        Assert.Equal("DefaultFlag", buffer.Textures.DefaultValue.Name);
        Assert.Equal("Unknown", buffer.ProtoCountries.DefaultValue.ID);
        // Two defaults are absent, and two warnings are expected in all.
        Assert.Equal(2, log.Entries.Count(e => e.Level == LogLevel.Warning));
    }

    [Fact]
    public void Loading_present_keys_overwrites_them_in_place_with_change_events_only()
    {
        var table = new ModDictionary<int>(-1);
        table.Load([new("a", 1), new("b", 2), new("c", 3)]);
        var added = new List<string>();
        var changed = new List<(string, int)>();
        // Subscribed after the first load, so the three initial additions are not recorded.
        table.ValueAdded += (key, _) => added.Add(key);
        table.ValueChanged += (key, value) => changed.Add((key, value));

        table.Load([new("c", 30), new("a", 10)]);

        Assert.Empty(added);
        // Events follow the order of the second load, c before a.
        Assert.Equal([("c", 30), ("a", 10)], changed);
        // Enumeration keeps the order of first insertion, and b, absent from the second load, is
        // untouched.
        Assert.Equal([new("a", 10), new("b", 2), new KeyValuePair<string, int>("c", 30)], table.ToList());
    }

    [Fact]
    public void After_unloading_every_lookup_gives_the_default_and_nothing_is_enumerated()
    {
        var table = new ModDictionary<string>("none");
        table.Load([new("a", "A")]);
        int unloaded = 0;
        table.Unloaded += () => unloaded++;

        table.Unload();

        // The default outlives Unload, so a lookup still has an answer.
        Assert.Equal("none", table["a"]);
        Assert.False(table.Contain("a"));
        Assert.Empty(table);
        Assert.Equal(1, unloaded);
    }

    [Fact]
    public void Keys_are_compared_ordinally_and_case_sensitively()
    {
        var table = new ModDictionary<string>("none");
        table.Load([new("Germany", "G")]);

        // Differs from the loaded key only in its first letter, which is enough to miss it.
        Assert.Equal("none", table["germany"]);
        Assert.Equal("G", table["Germany"]);
    }
}
