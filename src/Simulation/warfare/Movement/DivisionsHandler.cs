using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// Drives the divisions' step moves and re-announces the clock's ticks to the division views, the interface and
/// the computer opponents. Every step the move pass runs first, then <see cref="onSteplyUpdated"/>, so its
/// listeners see every division where it stands after moving.
/// </summary>
public sealed class DivisionsHandler : Component, ISteplyHandler, IDailyHandler, IWeeklyHandler, IMonthlyHandler,
    IInitializable, IDisposable
{
    internal const string AlreadyExistsMessage = "DivisionsHandler is already exist";

    public static DivisionsHandler? Instance { get; private set; }

    /// <summary>The move pass: every living division's step move, in the order the divisions were created.</summary>
    public event Handle? divisionTargetPathMoveHandle;

    public event Handle? onSteplyUpdated;

    public event Handle? onDailyUpdated;

    public event Handle? onWeeklyUpdated;

    public event Handle? onMonthlyUpdated;

    public void Initialize()
    {
        if (Instance is not null)
            throw new InvalidOperationException(AlreadyExistsMessage);
        Instance = this;
    }

    public void Dispose()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    public void SteplyUpdate()
    {
        divisionTargetPathMoveHandle?.Invoke();
        onSteplyUpdated?.Invoke();
    }

    public void DailyUpdate() => onDailyUpdated?.Invoke();

    public void WeeklyUpdate() => onWeeklyUpdated?.Invoke();

    public void MonthlyUpdate() => onMonthlyUpdated?.Invoke();
}
