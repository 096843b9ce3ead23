namespace Ironlane.Playtest.Headless;

/// <summary>A calendar that moves only when told to, in a time zone that is the same on every machine.</summary>
public sealed class ManualClock : TimeProvider
{
    /// <summary>A Monday morning, unless set.</summary>
    public DateTimeOffset Now { get; set; } = new(2025, 1, 6, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Advance(TimeSpan time) => Now += time;
}
