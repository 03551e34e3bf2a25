namespace HueGarden.Headless;

/// <summary>A clock that moves only when told to.</summary>
public sealed class ManualTime : TimeProvider
{
    private long elapsedTicks;

    /// <summary>What the device's clock shows. Setting it is the user changing the date: no time passes.</summary>
    public DateTimeOffset DeviceTime { get; set; } = new(2027, 1, 15, 12, 0, 0, TimeSpan.Zero);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan span) => (DeviceTime, elapsedTicks) = (DeviceTime + span, elapsedTicks + span.Ticks);

    public override DateTimeOffset GetUtcNow() => DeviceTime;

    public override long GetTimestamp() => elapsedTicks;
}
