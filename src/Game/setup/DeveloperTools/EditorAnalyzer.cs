using Assets.Scripts.Conscipts;
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.UI;

/// <summary>
/// Five one-shot developer actions on the running game: strip every country of its running state, log division
/// counts, give the player equipment or research, and save under a random name. Only the developer composition of
/// the game scene holds it.
/// </summary>
public sealed class EditorAnalyzer : Component
{
    public const string Infantry = "Infantry";
    public const string StatsFormat = "country.Name: {0}\r\ninf:{1}\r\nltnk:{2} \r\nmtnk:{3} \r\nhtnk:{4}\r\nart:{5} \r\npto:{6}";
    public const string SavedMessage = "You succesfull saved game with filename ";

    private static readonly string[] StatsTemplates = ["Infantry", "LightTank", "MediumTank", "HeavyTank", "Artillery", "AntiTankArtillery"];

    [Inject] private IGameSaver gameSaver = null!;
    [Inject] private ConscriptSystem _conscriptSystem = null!;
    [Inject] private CountrySystem _countrySystem = null!;
    [Inject] private IRandomSource _random = null!;

    /// <summary>Cancels every conscript and zeroes shares, accumulations, social spendings, stocks, movements and
    /// active ships; divisions, cities, provinces, money and relations stay.</summary>
    public void Scenarize()
    {
        foreach (var country in _countrySystem.Countries.Values.ToArray())
        {
            foreach (var city in country.Cities.ToArray())
                foreach (var conscript in city.Conscripts.ToArray())
                    _conscriptSystem.Cancel(conscript);
            foreach (var section in country.research.Sections)
            {
                section.Value.share = 0f;
                foreach (var subject in section.Value.Subjects)
                    subject.Value.share = 0f;
            }
            foreach (var group in country.demography.groups)
            {
                group.Value.accumulation = 0;
                group.Value.socialSpendings = 0f;
            }
            foreach (var stock in country.depot.ammunition)
                stock.Value.Count = 0f;
            foreach (var line in country.production.properties)
                line.Value.share = 0f;
            foreach (var division in country.Divisions.Values.ToArray())
                division.Transform.UndoMovement();
            country.shipBase.Active = 0;
        }
    }

    public void Stats_Test()
    {
        foreach (var country in _countrySystem.Countries.Values)
        {
            var counts = new object[StatsTemplates.Length + 1];
            counts[0] = country.Name;
            for (int i = 0; i < StatsTemplates.Length; i++)
                counts[i + 1] = country.Divisions.Values.Count(d => d.Template.TemplateID == StatsTemplates[i]);
            Log.Info(string.Format(StatsFormat, counts));
        }
    }

    /// <summary>A player without an "Infantry" stock is a key-not-found failure that changes nothing.</summary>
    public void Ammunite_Test()
    {
        var stock = PlayerCountryLookup.Find(_countrySystem).depot.ammunition[Infantry];
        stock.Count = stock.Count + 10000f;
    }

    /// <summary>A player without an "Infantry" research subject is a key-not-found failure that changes nothing.</summary>
    public void Efficiency_Test() =>
        PlayerCountryLookup.Find(_countrySystem).research[SupportedResearchSections.Divisions][Infantry].efficiency += 0.05f;

    /// <summary>Saves the game under a random seven-digit name and returns the name.</summary>
    public string Save_Test()
    {
        string name = _random.Range(1000000, 10000000).ToString(System.Globalization.CultureInfo.InvariantCulture);
        gameSaver.Save(name);
        Log.Info(SavedMessage + name);
        return name;
    }
}
