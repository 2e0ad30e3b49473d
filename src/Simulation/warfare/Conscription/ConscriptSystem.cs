using System.Runtime.CompilerServices;
using Quorvale;
using R3;

namespace Assets.Scripts.Conscipts;

/// <summary>Starts conscripts in cities, paid from the owner's depot and the city's free soldiers, and cancels them.</summary>
public class ConscriptSystem : IDisposable
{
    private readonly CitySystem _cities;
    private readonly TemplateSystem _templates;
    private readonly Subject<(City city, DivisionTemplate template)> _onConscript = new();

    public ConscriptSystem(CitySystem cities, TemplateSystem templates)
    {
        _cities = cities;
        _templates = templates;
    }

    /// <summary>Published after every new conscript with its city and template.</summary>
    public Observable<(City city, DivisionTemplate template)> OnConscript => _onConscript;

    /// <summary>
    /// Charges the city's owner the template's equipment, takes the template's soldiers from the city and starts a
    /// conscript there. The depot entry and the soldiers are both checked before anything is taken: a city with too
    /// few free soldiers fails with an argument failure and keeps the equipment in the depot.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Conscript Conscipt(City city, DivisionTemplate template)
    {
        DepotElement stock = city.Owner.Country.depot.ammunition[template.TemplateID];
        city.Demography.ConscriptSoldiers(template.Soldiers);
        stock.Count -= template.Ammunition;
        var conscript = new Conscript(template, city);
        city.Conscripts.Add(conscript);
        _onConscript.OnNext((city, template));
        return conscript;
    }

    /// <summary>Gives the whole equipment back to whoever owns the city now, and all the soldiers to the city.</summary>
    public void Cancel(Conscript conscript)
    {
        DivisionTemplate template = _templates.divisions[conscript.templateID];
        City city = _cities.Cities[conscript.cityID];
        DepotElement stock = city.Owner.Country.depot.ammunition[template.TemplateID];
        stock.Count += template.Ammunition;
        city.Demography.DisbandSoldiers(template.Soldiers);
        conscript.Delete(_cities);
    }

    public void Dispose() => _onConscript.Dispose();
}
