using Quorvale.Tests.Ui.CountryPanels;
using Quorvale.Tests.Warfare;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Conscription;

/// <summary>
/// The game canvas with the conscription panels over the division world led by Alpha (templates Infantry, 300
/// equipment and 10000 soldiers, and Tank; cities alpha_capital and alpha_town with 50000 free soldiers each), with
/// the world's conscription service and training handler. The templates and cities get readable names, taken back
/// on dispose.
/// </summary>
public sealed class ConscriptionScreen : IDisposable
{
    private readonly List<(string Key, bool Had, string Value)> _names = [];

    public ConscriptionScreen()
    {
        Divisions = new DivisionWorld();
        Name(DivisionWorld.Infantry, "Infantry");
        Name(DivisionWorld.Tank, "Tank");
        Name("alpha_capital", "Alphaville");
        Name("alpha_town", "Lowtown");
        Name("beta_capital", "Betaburg");
        Screen = new CountryPanelsScreen(Divisions.World, conscription: (Divisions.Conscription, Divisions.Conscripts));
    }

    public DivisionWorld Divisions { get; }

    public CountryPanelsScreen Screen { get; }

    public CityConscriptionMenu CityMenu => Screen.CityConscription;

    public CountryConscriptionMenu CountryMenu => Screen.CountryConscription;

    public Country Alpha => Divisions.Alpha;

    public DivisionTemplate Infantry => Divisions.Template();

    public City City(string id) => Divisions.City(id);

    /// <summary>Opens the panel and runs the frame in which it starts and makes its template cards.</summary>
    public void Open(CityConscriptionMenu menu, City city)
    {
        menu.Open(city);
        Screen.Ui.Frame();
    }

    public void Open(CountryConscriptionMenu menu, Country country)
    {
        menu.Open(country);
        Screen.Ui.Frame();
    }

    public static List<ConscriptVisualizer> Conscripts<T>(ConscriptionMenu<T> menu) =>
        CountryPanelsScreen.Cards<ConscriptVisualizer>(menu.ConscriptsParent);

    public static DivisionTemplateVisualizer TemplateCard<T>(ConscriptionMenu<T> menu, string id) =>
        CountryPanelsScreen.Cards<DivisionTemplateVisualizer>(menu.DivisionTemplatesParent).Single(c => c.Template!.TemplateID == id);

    /// <summary>Leaves the city exactly <paramref name="free"/> free soldiers.</summary>
    public static void SetFreeSoldiers(City city, ulong free) =>
        city.Demography.ConscriptSoldiers(city.Demography.FreeSoldiers.Value - free);

    /// <summary>The text of the toast on show, or none.</summary>
    public string? Toast => Screen.Hub.Notification.IsShown ? Screen.Hub.Notification.Text!.Text : null;

    public string Notification(string key) => Screen.Ui.Localization.GetString("Notifications", key);

    public void Dispose()
    {
        Screen.Dispose();
        Divisions.Dispose();
        foreach (var (key, had, value) in _names)
            Global.Buffer.Translations[key] = had ? value : Global.Buffer.Translations.DefaultValue;
    }

    private void Name(string key, string name)
    {
        bool had = Global.Buffer.Translations.Contain(key);
        _names.Add((key, had, had ? Global.Buffer.Translations[key] : string.Empty));
        Global.Buffer.Translations[key] = name;
    }
}
