namespace Quorvale;

/// <summary>A periodic rule driven by the clock. Lower orders run first in every pass.</summary>
public interface IHandler
{
    int ExecutionOrder => 0;
}

/// <summary>Runs on every step.</summary>
public interface ISteplyHandler : IHandler
{
    void SteplyUpdate();
}

/// <summary>Runs on the first step of each new calendar day.</summary>
public interface IDailyHandler : IHandler
{
    void DailyUpdate();
}

/// <summary>Runs on the first step of each Monday.</summary>
public interface IWeeklyHandler : IHandler
{
    void WeeklyUpdate();
}

/// <summary>Runs on the first step of each new month.</summary>
public interface IMonthlyHandler : IHandler
{
    void MonthlyUpdate();
}
