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

        original.provinces[0] = original.provinces[^1];
        original.cities[0].buildings.Clear();
        original.cities.RemoveAt(2);
        original.countries[0].depot.ammunition.Add("Copied", new DepotElement(TemplateType.Division, 1f));
        original.countries[1].divisions.Add(new DivisionData { UID = 77 });
        original.diplomacyData.WorldTension = 0.99f;
        original.diplomacyData.alliances.Clear();
        Assert.NotEqual(before, SavedJson.Serialize(original));

        Assert.Equal(before, SavedJson.Serialize(copy));
        Assert.NotSame(original.provinces, copy.provinces);
        Assert.NotSame(original.countries[0].depot, copy.countries[0].depot);
    }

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
