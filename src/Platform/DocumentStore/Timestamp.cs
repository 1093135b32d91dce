using System.Globalization;

namespace Pellora.Platform;

/// <summary>A moment as the document store keeps it: seconds and nanoseconds since the Unix epoch.</summary>
public readonly record struct Timestamp(long Seconds, int Nanoseconds) : IComparable<Timestamp>
{
    public static Timestamp FromDateTime(DateTime utc)
    {
        var (seconds, ticks) = Math.DivRem(utc.Ticks, TimeSpan.TicksPerSecond);
        return new Timestamp(seconds - DateTime.UnixEpoch.Ticks / TimeSpan.TicksPerSecond, (int)(ticks * TimeSpan.NanosecondsPerTick));
    }

    public DateTime ToDateTime() =>
        DateTime.UnixEpoch.AddTicks(Seconds * TimeSpan.TicksPerSecond + Nanoseconds / TimeSpan.NanosecondsPerTick);

    public int CompareTo(Timestamp other) => (Seconds, Nanoseconds).CompareTo((other.Seconds, other.Nanoseconds));

    public override string ToString() => ToDateTime().ToString("O", CultureInfo.InvariantCulture);
}
