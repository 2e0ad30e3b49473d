namespace Quorvale;

/// <summary>
/// A war between two countries. There is no peace: it ends only when one of its countries leaves the world.
/// Starting one sets both countries' relations to each other to -100 and clears their tasks, silently.
/// </summary>
[Serializable]
public class War : WarBase
{
    private const int WarLevel = -100;

    public War()
    {
    }

    public War(Country attacking, Country defending, IRunningGame running) : base(attacking, defending, running)
    {
        Sever(attacking.Relations[defending.ID]);
        Sever(defending.Relations[attacking.ID]);
    }

    private static void Sever(Relation relation)
    {
        relation.Level = WarLevel;
        relation.CurrentTask = new DiplomaticTask();
    }
}
