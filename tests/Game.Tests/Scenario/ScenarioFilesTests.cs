/*
 * Checks the committed scenario files against one another, using the BuiltScenario fixture that
 * xUnit shares between the tests of this class. The parsed provinces are compared with the
 * geography they should reflect, and owners and countries with the prototype files. The three
 * scenario texts must equal what the game writes for them, and the preview pictures must open as
 * PNG files. The tests only read the shared fixture; the one that writes JSON parses its own copy
 * first.
 */
using System.Text.Json;

namespace Quorvale.Tests.BuiltInScenario;

public class ScenarioFilesTests : IClassFixture<BuiltScenario>
{
    private static readonly byte[] PngSignature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    private readonly BuiltScenario _scenario;

    public ScenarioFilesTests(BuiltScenario scenario)
    {
        _scenario = scenario;
    }

    [Fact]
    public void ProvinceRecordsAreTheLandTilesWithTheirOwnersAndTerrain()
    {
        var idOf = _scenario.Owners.ToDictionary(o => o.Tag, o => o.CountryID);
        var cityCells = _scenario.Cities.Select(c => c.Cell).ToHashSet();

        // The loop below starts from the provinces, so it would not notice a land tile that has
        // none; the equal count covers that.
        Assert.Equal(_scenario.Cells.Count, _scenario.Provinces.Count);
        Assert.All(_scenario.Provinces, province =>
        {
            var land = _scenario.LandAt[province.Coordinate];
            Assert.Equal(idOf[land.Owner!], province.CountryID);
            // A city replaces the terrain of its tile. Elsewhere the terrain text must be the
            // exact name of a DecorType member, or Parse throws.
            var expected = cityCells.Contains(province.Coordinate) ? DecorType.City : Enum.Parse<DecorType>(land.Terrain);
            Assert.Equal(expected, province.Type);
        });
    }

    [Fact]
    public void PortsStandOnCityTilesByTheSea()
    {
        var coastalCities = _scenario.Cities.Where(c => c.Coastal).Select(c => c.Cell).ToHashSet();
        var ports = _scenario.Provinces.Where(p => p.Building == ProvinceBuilding.Port).ToList();

        // Both bounds are inclusive. With one province to a cell, ports on coastal city cells
        // cannot outnumber those cells.
        Assert.InRange(ports.Count, 60, coastalCities.Count);
        Assert.All(ports, port => Assert.Contains(port.Coordinate, coastalCities));
    }

    [Theory]
    [InlineData("Marseille")]
    [InlineData("Napoli")]
    [InlineData("Liverpool")]
    [InlineData("Leningrad")]
    [InlineData("Alexandria")]
    [InlineData("Danzig")]
    [InlineData("Baku")]
    public void GreatHarboursArePorts(string city)
    {
        var cell = _scenario.CityNamed(city).Cell;

        // Single also fails when no province, or more than one, lies on the city's cell.
        Assert.Equal(ProvinceBuilding.Port, _scenario.Provinces.Single(p => p.Coordinate == cell).Building);
    }

    [Fact]
    public void OwnerIdsAreAPrototypeAndAnIdeology()
    {
        var ideologies = Enum.GetNames<IdeologyType>();

        Assert.All(_scenario.Owners, owner =>
        {
            string[] parts = owner.CountryID.Split('_');
            // "Germany_Fascism" splits into two parts; a further underscore would give three and
            // fail.
            Assert.Equal(2, parts.Length);
            Assert.Contains(parts[1], ideologies);
        });
    }

    [Fact]
    public void EveryCountryIsTheDefaultIdeologyOfItsPrototypeInThePrototypeColour()
    {
        string folder = Path.Combine(AppContext.BaseDirectory, "content", "ProtoCountries");

        Assert.All(_scenario.Scenario.countries, country =>
        {
            string[] parts = country.countryID.Split('_');
            string path = Path.Combine(folder, parts[0] + ".json");
            // Checked before reading, so that a failure names the country rather than only a path.
            Assert.True(File.Exists(path), $"{country.countryID} has no prototype file");
            using var prototype = JsonDocument.Parse(File.ReadAllText(path));
            var root = prototype.RootElement;
            Assert.Equal(parts[0], root.GetProperty("ID").GetString());
            // The file stores the ideology as a number. A number without a member turns into its
            // digits, which cannot equal the name in the ID.
            Assert.Equal(parts[1], ((IdeologyType)root.GetProperty("DefaultIdeology").GetInt32()).ToString());
            Assert.Equal(_scenario.Owners.Single(o => o.CountryID == country.countryID).Tag, root.GetProperty("tag").GetString());
            // The prototype files keep four decimals of the same colour.
            var colour = root.GetProperty("color");
            // Rounding to four decimals moves a channel by at most 0.00005, so 0.0001 leaves room
            // for float error.
            Assert.InRange(Math.Abs(colour.GetProperty("r").GetSingle() - country.color.r), 0f, 0.0001f);
            Assert.InRange(Math.Abs(colour.GetProperty("g").GetSingle() - country.color.g), 0f, 0.0001f);
            Assert.InRange(Math.Abs(colour.GetProperty("b").GetSingle() - country.color.b), 0f, 0.0001f);
        });
    }

    [Fact]
    public void TheThreeTextsAreTheGameOwnWritingOfTheScenario()
    {
        // Parsing and writing back must reproduce the texts character for character, so a change
        // in key order, spacing or number format in either the writer or the files fails here.
        Scenario.ToJson(_scenario.Load(), out string info, out string data, out string world);

        Assert.Equal(_scenario.InfoText, info);
        Assert.Equal(_scenario.DataText, data);
        Assert.Equal(_scenario.WorldText, world);
    }

    [Theory]
    [InlineData("preview-owners.png")]
    [InlineData("preview-terrain.png")]
    public void PreviewPicturesArePngFiles(string name)
    {
        byte[] bytes = File.ReadAllBytes(Path.Combine(_scenario.Folder, name));

        // The length comes first: on a file shorter than eight bytes the slice below would throw
        // instead of giving this message.
        Assert.True(bytes.Length > 1000, $"{name} is only {bytes.Length} bytes");
        Assert.Equal(PngSignature, bytes[..8]);
    }
}
