using Quorvale;
using Quorvale.Engine.Composition;

namespace Assets.Scripts.Loaders;

/// <summary>Builds every division of the scenario's country records, country by country in list order.</summary>
public sealed class DivisionLateLoader : ILateLoadingOperation<Scenario>
{
    [Inject] private DivisionFactory factory = null!;

    public void Load(Scenario data)
    {
        foreach (var country in data.countries)
        {
            foreach (var division in country.divisions)
                factory.Create(division);
        }
    }
}
