using System.Globalization;

namespace Pellora.Platform;

/// <summary>A moment as the document store keeps it: seconds and nanoseconds since the Unix epoch.</summary>
public readonly record struct Timestamp(long Seconds, int Nanoseconds) : IComparable<Timestamp>, IComparable
{
    public long UnixMilliseconds => Seconds * 1000 + Nanoseconds / 1_000_000;

    public static Timestamp FromUnixMilliseconds(long milliseconds) =>
        FromDateTime(DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).UtcDateTime);

    public static Timestamp FromDateTime(DateTime utc)
    {
        var (seconds, ticks) = Math.DivRem(utc.Ticks, TimeSpan.TicksPerSecond);
        return new Timestamp(seconds - DateTime.UnixEpoch.Ticks / TimeSpan.TicksPerSecond, (int)(ticks * TimeSpan.NanosecondsPerTick));
    }

    public DateTime ToDateTime() =>
        DateTime.UnixEpoch.AddTicks(Seconds * TimeSpan.TicksPerSecond + Nanoseconds / TimeSpan.NanosecondsPerTick);

    public int CompareTo(Timestamp other) => (Seconds, Nanoseconds).CompareTo((other.Seconds, other.Nanoseconds));

    int IComparable.CompareTo(object? other) => other is Timestamp time ? CompareTo(time) : 1;

    public override string ToString() => ToDateTime().ToString("O", CultureInfo.InvariantCulture);
}
