/*
 * Builds the small scenarios that the generator tests run on. Strip gives a world with two
 * countries, and Single a world with one country whose cell lies outside the strip, so leftovers
 * of an earlier world can be told from new content. Both build fresh objects on each call, so a
 * test may change its scenario freely. Province makes its record by parsing JSON, with enums
 * written as numbers.
 */
using Quorvale.Engine.Content;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.Setup.Generation;

using Scenario = Quorvale.Scenario;

/// <summary>Small scenarios for the generators: Alpha (liberal) and Beta (fascist) on a strip of provinces.</summary>
public static class TestScenarios
{
    /// <summary>
    /// Has the form name_ideology and must equal the ID that the country record built from "Alpha"
    /// and Liberalism gets, because cities and provinces name their owner by it.
    /// </summary>
    public const string AlphaID = "Alpha_Liberalism";
    public const string BetaID = "Beta_Fascism";

    /// <summary>
    /// Set explicitly so that a test can compare the colour of a province tile with that of its
    /// owner.
    /// </summary>
    public static readonly RgbaColor AlphaColor = new(0.9f, 0.1f, 0.1f);
    public static readonly RgbaColor BetaColor = new(0.1f, 0.1f, 0.9f);

    /// <summary>Alpha's capital on (0, 0), a forest port (1, 0), a mountain bunker (2, 0); Beta's capital on (3, 0).</summary>
    public static Scenario Strip(string name = "strip", int stepsInDay = 4)
    {
        var alpha = WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "alpha_capital");
        alpha.color = AlphaColor;
        var beta = WorldRecords.Country("Beta", IdeologyType.Fascism, new Vector2Int(2, 2), "beta_capital");
        beta.color = BetaColor;
        // Tests pick provinces by index, so their order matters: index 1 is the port and index 2
        // the bunker. Each City province needs a city record on the same cell, here (0, 0) and (3,
        // 0).
        return new Scenario
        {
            scenarioInfo = new ScenarioInfo { name = name, startDate = "00:00, 01.01.1934", stepsInDay = stepsInDay },
            scenarioData = new ScenarioData
            {
                buildingTemplates =
                [
                    new ConsumerBuilding { ID = "ConsumerFactory", pricePerThousandWorker = 100, appendGDPPErThousandWorker = 10f },
                    new MilitaryBuilding { ID = "MilitaryFactory", pricePerThousandWorker = 200, militaryPointPowerPerThousandWorker = 20f },
                ],
            },
            countries = [alpha, beta],
            cities =
            [
                WorldRecords.City("alpha_capital", AlphaID, new Vector2Int(0, 0), CityType.Capital),
                WorldRecords.City("beta_capital", BetaID, new Vector2Int(3, 0), CityType.Medium),
            ],
            provinces =
            [
                Province(AlphaID, DecorType.City, ProvinceBuilding.None, 0, 0),
                Province(AlphaID, DecorType.Forest, ProvinceBuilding.Port, 1, 0),
                Province(AlphaID, DecorType.Mountain, ProvinceBuilding.Bunker, 2, 0),
                Province(BetaID, DecorType.City, ProvinceBuilding.None, 3, 0),
            ],
        };
    }

    /// <summary>Only Beta, on one plain province with its capital next to it.</summary>
    public static Scenario Single(string name = "single")
    {
        var beta = WorldRecords.Country("Beta", IdeologyType.Fascism, new Vector2Int(2, 2), "beta_capital");
        // The capital and the province share cell (5, 5). The province is Plain, and there are no
        // building templates.
        return new Scenario
        {
            scenarioInfo = new ScenarioInfo { name = name, startDate = "00:00, 01.01.1936", stepsInDay = 1 },
            scenarioData = new ScenarioData(),
            countries = [beta],
            cities = [WorldRecords.City("beta_capital", BetaID, new Vector2Int(5, 5), CityType.Capital)],
            provinces = [Province(BetaID, DecorType.Plain, ProvinceBuilding.None, 5, 5)],
        };
    }

    /// <summary>A province record as a scenario text holds it.</summary>
    public static ProvinceData Province(string countryID, DecorType type, ProvinceBuilding building, int x, int y) =>
        SavedJson.Deserialize<ProvinceData>(
            $"{{\"countryID\":\"{countryID}\",\"type\":{(int)type},\"building\":{(int)building},\"coordinate\":{{\"x\":{x},\"y\":{y}}}}}");
}
