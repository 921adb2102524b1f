namespace Stovetide.Tools;

/// <summary>A calendar that moves only when it is told to, forwards or back.</summary>
public sealed class SteppedClock(DateTime local, TimeSpan utcOffset) : TimeProvider
{
    public DateTime LocalNow { get; set; } = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Stepped", utcOffset, null, null);

    public override DateTimeOffset GetUtcNow() => new DateTimeOffset(LocalNow, utcOffset).ToUniversalTime();
}
