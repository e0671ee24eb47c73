namespace Duskhold.Playtest;

/// <summary>A device clock that moves only with the played frames, or when a test moves it.</summary>
public sealed class PlayClock : TimeProvider
{
    // The server reads it from its own threads.
    private long ticks = new DateTime(2030, 6, 12, 10, 0, 0, DateTimeKind.Utc).Ticks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);
}
