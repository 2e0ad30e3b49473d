using System.Runtime.CompilerServices;
using Assets.Scripts.Conscipts;
using Quorvale.Engine.Composition;

namespace Quorvale.AI;

/// <summary>
/// Conscripts each bot's divisions once a month: every depot entry is conscripted as long as the depot and the
/// soldiers last (at most 1000 a month per template), in the city with the most free soldiers, moving on to the next
/// such city when one runs out.
/// </summary>
public sealed class ConscriptionMinistry : Ministry, IMonthlyHandler
{
    /// <summary>The most divisions of one template a bot conscripts in a month.</summary>
    public const int MaxConscriptsOfTemplate = 1000;

    [Inject] private ConscriptSystem conscriptSystem = null!;
    [Inject] private TemplateSystem _templates = null!;

    public override void Initialize() { }

    public void MonthlyUpdate() => ForEachBot(TryConscript);

    /// <summary>The month's conscription of one bot. Depot entries of no division template (aircraft, ships) are passed by.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void TryConscript(Country country)
    {
        City? city = Calculate.Ministries.Conscriptions.GetConscriptionCity(country);
        if (city is null)
            return;
        foreach (SerializableDictionaryElement<string, DepotElement> entry in country.depot.ammunition)
        {
            if (!_templates.divisions.TryGetValue(entry.Key, out DivisionTemplate? template))
                continue;
            if (global::Calculate.Conscripting.CanConsript(city, template) != ConscriptingAvailabeStatus.Available)
                continue;
            city = ConscriptWhileAvailable(country, city, template);
        }
    }

    // Returns the city found last, where the next template starts.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private City ConscriptWhileAvailable(Country country, City city, DivisionTemplate template)
    {
        for (int conscripted = 0; conscripted < MaxConscriptsOfTemplate; conscripted++)
        {
            conscriptSystem.Conscipt(city, template);
            ConscriptingAvailabeStatus status = global::Calculate.Conscripting.CanConsript(city, template);
            if (status == ConscriptingAvailabeStatus.SoldiersLack)
            {
                City? next = Calculate.Ministries.Conscriptions.GetConscriptionCity(country);
                if (next is null)
                    return city;
                city = next;
                status = global::Calculate.Conscripting.CanConsript(city, template);
            }
            if (status != ConscriptingAvailabeStatus.Available)
                return city;
        }
        return city;
    }
}
