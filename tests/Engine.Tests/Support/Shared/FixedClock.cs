namespace Quorvale.Engine.Tests.Support;

/// <summary>A device clock that always reads the same moment, in UTC.</summary>
public sealed class FixedClock(DateTimeOffset utcNow) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => utcNow;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
}
