/*
 * Builds the plain data records that test worlds are made from, with a default for most of what a
 * test does not care about. Country and city records go to the factories behind WorldBuilder,
 * while building records travel inside the city that holds them. Records refer to each other by ID
 * strings that are not checked here, so the caller must keep them matching.
 */
using Quorvale;

namespace Quorvale.Tests.Fixtures;

/// <summary>Records with sensible defaults for building small worlds in tests.</summary>
public static class WorldRecords
{
    public static CountryData Country(string prototypeID, IdeologyType ideology, Vector2Int coordinate, string capitalID,
        long money = 10_000, float taxRate = 0.5f, int stability = 500, int warSupport = 500, float conscriptionRate = 0.1f)
    {
        // The ID joins both arguments: "Alpha" with Liberalism gives "Alpha_Liberalism", the form
        // a city's owner ID must use.
        var data = new CountryData
        {
            countryID = prototypeID + "_" + ideology,
            color = new RgbaColor(0.2f, 0.4f, 0.6f),
            politicalCoordinates = coordinate,
            capitalID = capitalID,
            money = money,
            taxRate = taxRate,
            stabillity = stability,
            warSupport = warSupport,
            interventionism = 0.25f,
            authoritarianism = -0.5f,
            conscriptionRate = conscriptionRate,
        };
        // Going through the enum gives a newly added city type its group without a change here.
        foreach (CityType type in Enum.GetValues<CityType>())
            data.demography.groups.Add(type, new DemographicGroup(1f, 0));
        return data;
    }

    public static CityData City(string cityID, string ownerCountryID, Vector2Int cell, CityType type = CityType.Medium,
        ulong population = 100_000, ulong workers = 10_000, ulong soldiers = 5_000, string originalOwner = "",
        params BuildingData[] buildings)
    {
        var data = new CityData
        {
            cityID = cityID,
            ownerCountryID = ownerCountryID,
            coordinate = cell,
            type = type,
            population = population,
            workers = workers,
            soldiers = soldiers,
        };
        data.internalAffairs.originalOwner = originalOwner;
        data.buildings.AddRange(buildings);
        return data;
    }

    public static BuildingData Building(string templateID, ulong volume, float efficiency = 1f, float investmentShare = 0f) =>
        new(templateID, efficiency, volume, investmentShare);
}
