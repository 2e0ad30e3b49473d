using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.AI;

/// <summary>
/// A daily department that acts on a period of days drawn at random: it counts the days of the current period, acts
/// on the day after the last one and draws the next period from [<see cref="PeriodInf"/>, <see cref="PeriodSup"/>).
/// Both counters start at 0, so it acts on the first day. The period is drawn anew after every pass, also one in
/// which a bot's turn failed (turns are guarded one by one).
/// </summary>
public abstract class RandomPeriodDepartment : Department, IDailyHandler
{
    [Inject] private IRandomSource _random = null!;

    private int _daysPassed;
    private int _currentPeriod;

    protected abstract int PeriodInf { get; }

    protected abstract int PeriodSup { get; }

    protected IRandomSource Random => _random;

    public int DaysPassed => _daysPassed;

    public int CurrentPeriod => _currentPeriod;

    public void DailyUpdate()
    {
        if (_daysPassed < _currentPeriod)
        {
            _daysPassed++;
            return;
        }
        try
        {
            RunPass();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Exception(exception, GetType().Name + " failed its pass");
        }
        _daysPassed = 0;
        _currentPeriod = _random.Range(PeriodInf, PeriodSup);
    }

    /// <summary>The department's pass over the bots (each bot's turn guarded through <c>ForEachBot</c>).</summary>
    protected abstract void RunPass();
}
