/*
 * Checks the packaged country data against the things that depend on it: the owner tags of the
 * map, the countries looked up by a fixed ID, the supported languages and the flag textures. Each
 * test parses the prototypes anew through the shared content library. A missing entry in the JSON
 * shows up here as a failed assertion or a missing-property exception.
 */
using System.Text.Json;
using Quorvale.Engine.Content;
using Quorvale.Engine.Localization;
using Quorvale.Mods;

namespace Quorvale.Tests.Setup.Buffer;

/// <summary>The country prototypes and flags that ship with the program.</summary>
public class PackagedPrototypesTests
{
    private static readonly ContentLibrary Content = new();

    /// <summary>
    /// The documents are not disposed, because the returned root elements read from their
    /// document's memory and would fail after its disposal.
    /// </summary>
    private static IReadOnlyList<JsonElement> Prototypes() =>
        Content.LoadAllText(Constants.ModDefault.protoCountriesFolder).Select(asset => JsonDocument.Parse(asset.Text).RootElement).ToList();

    /// <summary>The owner tags of the 1934 map, as its builder reads them.</summary>
    private static IEnumerable<string> OwnerTags()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries until a folder holds the solution file, so the result does
        // not depend on the build configuration or the working directory. At the drive root Parent
        // is null and the loop ends, which the assertion below reports.
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "Quorvale.slnx")))
            directory = directory.Parent;
        Assert.NotNull(directory);
        string path = Path.Combine(directory.FullName, "tools", "ScenarioBuilder", "data", "owners-1934.json");
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        // An owner is either a plain tag or an array whose first element is the tag; later
        // elements are ignored. ToList runs the query before the document is disposed on return.
        return document.RootElement.GetProperty("owners").EnumerateObject()
            .Select(owner => owner.Value.ValueKind == JsonValueKind.Array ? owner.Value[0].GetString()! : owner.Value.GetString()!)
            .Distinct().ToList();
    }

    [Fact]
    public void Every_owner_tag_of_the_map_has_a_prototype()
    {
        var tags = Prototypes().Select(p => p.GetProperty("tag").GetString()).ToHashSet();

        // Checks one direction only: a prototype whose tag owns nothing on the map is accepted.
        Assert.All(OwnerTags(), tag => Assert.Contains(tag, tags));
    }

    [Theory]
    [InlineData("Germany", IdeologyType.Fascism)]
    [InlineData("USSR", IdeologyType.Communism)]
    [InlineData("Italy", IdeologyType.Fascism)]
    [InlineData("Switzerland", IdeologyType.Liberalism)]
    public void The_countries_the_computer_opponents_know_exist_under_their_full_IDs(string prototypeID, IdeologyType ideology)
    {
        // Single also fails when two prototypes share the ID.
        var config = Prototypes().Single(p => p.GetProperty("ID").GetString() == prototypeID);

        // The JSON stores the ideology as a number, so reordering the members of IdeologyType
        // would break this match.
        Assert.Equal(ideology, (IdeologyType)config.GetProperty("DefaultIdeology").GetInt32());
    }

    [Fact]
    public void Every_prototype_has_a_name_in_every_language_and_a_flag_for_every_ideology()
    {
        var flags = TextureResources.LoadFolder(Content, Constants.ModDefault.flagsFolder);
        var locales = SupportedLocales.All.Select(locale => locale.Code).ToList();

        Assert.All(Prototypes(), prototype =>
        {
            string id = prototype.GetProperty("ID").GetString()!;
            // Flag keys join ID and ideology with an underscore, as in Germany_Fascism, so an
            // underscore in the ID would make the split ambiguous.
            Assert.DoesNotContain('_', id);
            foreach (var ideology in Enum.GetValues<IdeologyType>())
            {
                var names = prototype.GetProperty("names").GetProperty(ideology.ToString());
                Assert.All(locales, code => Assert.False(string.IsNullOrWhiteSpace(names.GetProperty(code).GetString()), $"{id} {ideology} {code}"));
                // The key uses the enum member's name, so renaming an ideology also means renaming
                // its flags and the entries under "names".
                Assert.True(flags.ContainsKey(id + "_" + ideology), $"no flag for {id}_{ideology}");
            }
        });
    }

    [Fact]
    public void Prototypes_have_distinct_IDs_and_tags()
    {
        var prototypes = Prototypes();

        Assert.Equal(prototypes.Count, prototypes.Select(p => p.GetProperty("ID").GetString()).Distinct().Count());
        Assert.Equal(prototypes.Count, prototypes.Select(p => p.GetProperty("tag").GetString()).Distinct().Count());
    }
}
