using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// Decides whether a save's values can be played. It refuses only what would break the game: a header the clock,
/// the opponents or the calendar cannot work with, a country without the keys it is rebuilt from, and figures that
/// make a daily or monthly rule fail from the first day on (money at the 64-bit limit, a tax income past the range
/// of money, a city population with no room to grow). Values the rules correct on their own (money below 0, a
/// negative tax rate, a stability outside its range) are loaded, each with a warning in the log. A refusal is an
/// <see cref="InvalidDataException"/> naming the file and the value.
/// </summary>
public sealed class SavedGameValidator
{
    private const int MaxStability = 1000;

    // No month's growth comes near doubling a city, so a population below half the unsigned range always has room.
    private const ulong MaxPopulation = ulong.MaxValue / 2;

    /// <summary>The header's values: its enums within their lists and a step the calendar can date, and the one after
    /// it, which the clock runs next.</summary>
    public void CheckHeader(string fileName, GameInfo info, ScenarioInfo scenario)
    {
        ArgumentNullException.ThrowIfNull(info);
        ArgumentNullException.ThrowIfNull(scenario);
        if (!Enum.IsDefined(info.playerIdeology))
            throw Refused(fileName, "its player ideology " + (int)info.playerIdeology + " is not an ideology");
        if (!Enum.IsDefined(info.gameSpeed))
            throw Refused(fileName, "its game speed " + (int)info.gameSpeed + " is not a speed");
        if (!Enum.IsDefined(info.difficulty))
            throw Refused(fileName, "its difficulty " + (int)info.difficulty + " is not a difficulty");
        if (!HasDate(info.stepNumber, scenario) || info.stepNumber == uint.MaxValue || !HasDate(info.stepNumber + 1, scenario))
            throw Refused(fileName, "its step " + info.stepNumber + " has no date in the calendar of " + scenario.name);
    }

    /// <summary>The saved world before it is built: the keys of every country and the figures of the record.</summary>
    public void CheckWorld(string fileName, GameData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        foreach (var country in data.countries)
        {
            if (country is null || string.IsNullOrEmpty(country.countryID))
                throw Refused(fileName, "a country has no countryID");
            string id = country.countryID;
            if (country.citiesID is not { Count: > 0 })
                throw Refused(fileName, "the country " + id + " has no citiesID");
            if (string.IsNullOrEmpty(country.capitalID))
                throw Refused(fileName, "the country " + id + " has no capitalID");
            if (country.money == long.MaxValue)
                throw Refused(fileName, "the money of " + id + " is at the limit of its range");
            if (!float.IsFinite(country.taxRate))
                throw Refused(fileName, "the tax rate of " + id + " is not a number");
            if (country.money < 0)
                Log.Warning("The save \"" + fileName + "\": the money of " + id + " is below 0 and becomes 0");
            if (country.taxRate < 0f)
                Log.Warning("The save \"" + fileName + "\": the tax rate of " + id + " is negative");
            if (country.stabillity is < 0 or > MaxStability)
                Log.Warning("The save \"" + fileName + "\": the stability " + country.stabillity + " of " + id
                    + " is outside 0.." + MaxStability + " and is held at its edge");
        }
        foreach (var city in data.cities)
        {
            if (city.population > MaxPopulation)
                throw Refused(fileName, "the population of the city " + city.cityID + " has no room to grow");
        }
    }

    /// <summary>The built world: each country's day of taxes stays inside the range of money.</summary>
    public void CheckIncome(string fileName, CountrySystem countries)
    {
        ArgumentNullException.ThrowIfNull(countries);
        foreach (var country in countries.Countries.Values)
        {
            long income = Calculate.Economics.GetIncomeFromTaxes(country.InternalAffairs.TaxRate.Value, country.Stats.GDP.Value);
            // The conversion holds an income beyond the range at its edge.
            bool isSaturated = income is long.MaxValue or long.MinValue;
            if (isSaturated || (income > 0 && country.Wallet.Money > long.MaxValue - income))
                throw Refused(fileName, "the day's tax income of " + country.ID + " leaves the range of money");
        }
    }

    private static bool HasDate(uint step, ScenarioInfo scenario)
    {
        try
        {
            Calculate.Times.StepToDateTime(step, scenario.startDate, scenario.stepsInDay);
            return true;
        }
        catch (ArgumentOutOfRangeException)
        {
            return false;
        }
    }

    private static InvalidDataException Refused(string fileName, string reason) =>
        new("The saved game \"" + fileName + "\" cannot be played: " + reason + ".");
}
