using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// Turns every country's military points into equipment each day: division equipment into the depot, aircraft and
/// ships into their bases, line by line of the country's production.
/// </summary>
public sealed class ProductionHandler : Component, IDailyHandler
{
    private const string UnsupportedTypeMessage = "This type ({0}) of production is not supported";

    private CountrySystem? _countries;
    private TemplateSystem? _templates;
    private IRunningGame? _game;

    [Inject]
    public void Construct(CountrySystem countries, TemplateSystem templates, IRunningGame game)
    {
        _countries = countries;
        _templates = templates;
        _game = game;
    }

    public void DailyUpdate()
    {
        CountrySystem countries = _countries ?? throw new InvalidOperationException("The production handler has no country registry");
        foreach (Country country in countries.Countries.Values)
            Produce(country);
    }

    public void Produce(Country country)
    {
        TemplateSystem templates = _templates ?? throw new InvalidOperationException("The production handler has no template registry");
        GameModel? game = (_game ?? throw new InvalidOperationException("The production handler has no running game")).Game;
        foreach (SerializableDictionaryElement<string, ProductionElement> entry in country.production.properties)
        {
            TemplateType type = entry.Value.type;
            // The type is tested first: a line of a kind that is not produced has no template to cost it by.
            if (type is not (TemplateType.Division or TemplateType.Aircraft or TemplateType.Ship))
                throw new InvalidOperationException(string.Format(UnsupportedTypeMessage, type));
            float power = Calculate.Production.GetDailyPower(country, entry, templates, game);
            switch (type)
            {
                case TemplateType.Division:
                    country.depot.ammunition[entry.Key].Count += power;
                    break;
                case TemplateType.Aircraft:
                    country.airBase.Produce(power);
                    break;
                case TemplateType.Ship:
                    country.shipBase.Produce(power);
                    break;
            }
        }
    }
}
