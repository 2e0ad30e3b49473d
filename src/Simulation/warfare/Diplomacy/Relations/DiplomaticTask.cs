namespace Quorvale;

/// <summary>The task running on a relation and the step at which it is due; an empty task is <c>None</c> at step 0.</summary>
[Serializable]
public class DiplomaticTask
{
    public DiplomaticTaskType Type;
    public uint endStep;

    public DiplomaticTask()
    {
    }

    /// <summary>A task due the given number of days after the running game's step.</summary>
    public DiplomaticTask(DiplomaticTaskType type, uint days, IRunningGame running)
    {
        Type = type;
        endStep = DiplomacySteps.AfterDays(running, days);
    }
}
