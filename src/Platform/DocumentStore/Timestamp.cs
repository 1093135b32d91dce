using System.Globalization;

namespace Pellora.Platform;

/// <summary>A moment as the document store keeps it: seconds and nanoseconds since the Unix epoch.</summary>
public readonly record struct Timestamp(long Seconds, int Nanoseconds) : IComparable<Timestamp>, IComparable
{
    public long UnixMilliseconds => Seconds * 1000 + Nanoseconds / 1_000_000;

    private static readonly long FirstMillisecond = DateTimeOffset.MinValue.ToUnixTimeMilliseconds();
    private static readonly long LastMillisecond = DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();

    /// <summary>A time beyond the calendar, which only a damaged document holds, stops at its first or last moment.</summary>
    public static Timestamp FromUnixMilliseconds(long milliseconds) =>
        FromDateTime(DateTimeOffset.FromUnixTimeMilliseconds(Math.Clamp(milliseconds, FirstMillisecond, LastMillisecond)).UtcDateTime);

    public static Timestamp FromDateTime(DateTime utc)
    {
        var (seconds, ticks) = Math.DivRem(utc.Ticks, TimeSpan.TicksPerSecond);
        return new Timestamp(seconds - DateTime.UnixEpoch.Ticks / TimeSpan.TicksPerSecond, (int)(ticks * TimeSpan.NanosecondsPerTick));
    }

    /// <summary>The moment as a UTC date, stopped at the calendar's first or last moment.</summary>
    public DateTime ToDateTime()
    {
        var ticks = DateTime.UnixEpoch.Ticks + (Int128)Seconds * TimeSpan.TicksPerSecond + Nanoseconds / TimeSpan.NanosecondsPerTick;
        return new DateTime((long)Int128.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    public int CompareTo(Timestamp other) => (Seconds, Nanoseconds).CompareTo((other.Seconds, other.Nanoseconds));

    int IComparable.CompareTo(object? other) => other is Timestamp time ? CompareTo(time) : 1;

    public override string ToString() => ToDateTime().ToString("O", CultureInfo.InvariantCulture);
}
