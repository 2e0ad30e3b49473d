namespace Quorvale.Tests.Scenario;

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

        Assert.Equal(_scenario.Cells.Count, _scenario.Provinces.Count);
        Assert.All(_scenario.Provinces, province =>
        {
            var land = _scenario.LandAt[province.Coordinate];
            Assert.Equal(idOf[land.Owner!], province.CountryID);
            Assert.Equal(ProvinceBuilding.None, province.Building);
            var expected = cityCells.Contains(province.Coordinate) ? DecorType.City : Enum.Parse<DecorType>(land.Terrain);
            Assert.Equal(expected, province.Type);
        });
    }

    [Fact]
    public void OwnerIdsAreAPrototypeAndAnIdeology()
    {
        var ideologies = Enum.GetNames<IdeologyType>();

        Assert.All(_scenario.Owners, owner =>
        {
            string[] parts = owner.CountryID.Split('_');
            Assert.Equal(2, parts.Length);
            Assert.Equal(owner.Tag, parts[0]);
            Assert.Contains(parts[1], ideologies);
        });
    }

    [Theory]
    [InlineData("preview-owners.png")]
    [InlineData("preview-terrain.png")]
    public void PreviewPicturesArePngFiles(string name)
    {
        byte[] bytes = File.ReadAllBytes(Path.Combine(_scenario.Folder, name));

        Assert.True(bytes.Length > 1000, $"{name} is only {bytes.Length} bytes");
        Assert.Equal(PngSignature, bytes[..8]);
    }
}
