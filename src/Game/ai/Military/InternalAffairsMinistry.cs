using Quorvale.AI.Base;
using Quorvale.Engine.Composition;

namespace Quorvale.AI;

/// <summary>
/// Raises a bot's national conscription rate one step a week while its capital runs short of free soldiers and it
/// is in a conflict or its depot holds a large stock of some item.
/// </summary>
public sealed class InternalAffairsMinistry : Ministry, IWeeklyHandler
{
    /// <summary>Below this many free soldiers in its capital a bot thinks of raising its rate.</summary>
    public const ulong TEMP_MinPopulyInCapital = 30000;

    /// <summary>A depot stock above this is equipment waiting for soldiers.</summary>
    public const ulong TEMP_DepotMaxItem = 50000;

    [Inject] private IBotConflicts _divMinsitry = null!;
    private int maxIndex;

    public override void Initialize() => maxIndex = global::Quorvale.Constants.Conscription.avaliablePercents.Count - 1;

    public void WeeklyUpdate() => ForEachBot(Consider);

    /// <summary>
    /// Moves the country's rate to the next listed step; at the last step nothing changes. A rate between the steps
    /// (set by hand) moves to the first step above it.
    /// </summary>
    public void RaiseRate(Country country)
    {
        IReadOnlyList<decimal> steps = global::Quorvale.Constants.Conscription.avaliablePercents;
        decimal rate = country.InternalAffairs.ConscriptionRate.Value;
        int next = NextStepIndex(steps, rate);
        if (next < 0 || next > maxIndex)
            return;
        country.InternalAffairs.ConscriptionRateChange(steps[next], out _);
    }

    private void Consider(Country country)
    {
        if (country.Capital.Current.Demography.FreeSoldiers.Value >= TEMP_MinPopulyInCapital)
            return;
        if (_divMinsitry.HasConflicts(country) || LargestStock(country) > TEMP_DepotMaxItem)
            RaiseRate(country);
    }

    private static float LargestStock(Country country)
    {
        float largest = 0f;
        foreach (SerializableDictionaryElement<string, DepotElement> entry in country.depot.ammunition)
            largest = Math.Max(largest, entry.Value.Count);
        return largest;
    }

    private static int NextStepIndex(IReadOnlyList<decimal> steps, decimal rate)
    {
        for (int i = 0; i < steps.Count; i++)
        {
            if (steps[i] == rate)
                return i + 1;
            if (steps[i] > rate)
                return i;
        }
        return -1;
    }
}
