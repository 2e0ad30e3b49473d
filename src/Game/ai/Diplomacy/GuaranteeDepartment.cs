namespace Quorvale.AI;

/// <summary>Keeps the schedule of the bots' guarantees (every 18 to 31 days); the bots give none yet.</summary>
public sealed class GuaranteeDepartment : RandomPeriodDepartment
{
    private const int periodInf = 17;
    private const int periodSup = 31;

    protected override int PeriodInf => periodInf;

    protected override int PeriodSup => periodSup;

    protected override void RunPass() { }
}
