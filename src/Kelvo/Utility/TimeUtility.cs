using System.Diagnostics.CodeAnalysis;

namespace Zarvo.Kelvo.Utility;

/// <summary>The current time, Unix times and countdown texts.</summary>
public static class TimeUtility
{
    public static DateTime TimeNow() => App.Clock.UtcNow;

    private static readonly long FirstUnixSecond = DateTimeOffset.MinValue.ToUnixTimeSeconds();
    private static readonly long LastUnixSecond = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    /// <summary>A time beyond the calendar, which only a faulty record holds, stops at its first or last second.</summary>
    public static DateTime FromUnixTime(long unixTime) =>
        DateTimeOffset.FromUnixTimeSeconds(Math.Clamp(unixTime, FirstUnixSecond, LastUnixSecond)).UtcDateTime;

    /// <summary>The services send milliseconds, which the game reads in whole seconds.</summary>
    public static DateTime FromUnixTimeMs(long unixTimeMs) => FromUnixTime(unixTimeMs / 1000);

    public static long ToUnixTime(DateTime date) => ToInstant(date).ToUnixTimeSeconds();

    public static long ToUnixTimeMs(DateTime date) => ToInstant(date).ToUnixTimeMilliseconds();

    /// <summary>The device's offset from UTC in whole hours; 0 for a date that is marked UTC.</summary>
    public static int TimeZoneOffset(DateTime dateNow) => OffsetOf(dateNow).Hours;

    /// <summary>The two largest units of a duration, such as "2h 5m"; empty once it has run out.</summary>
    public static string TimeSpanToString(TimeSpan span) => (span switch
    {
        { Days: > 0 } => Unit(span.Days, 'd') + Unit(span.Hours, 'h'),
        { Hours: > 0 } => Unit(span.Hours, 'h') + Unit(span.Minutes, 'm'),
        _ => Unit(span.Minutes, 'm') + Unit(span.Seconds, 's'),
    }).Trim();

    /// <summary>The largest unit of a duration placed into a template, or <paramref name="timeout"/> under one minute.</summary>
    [return: NotNullIfNotNull(nameof(embedIntoString))]
    public static string? MajorTimeSpanToString(TimeSpan span, string? embedIntoString, string replacement, string? timeout) => (span switch
    {
        { Days: > 0 } => embedIntoString?.Replace(replacement, Unit(span.Days, 'd')),
        { Hours: > 0 } => embedIntoString?.Replace(replacement, Unit(span.Hours, 'h')),
        { Minutes: > 0 } => embedIntoString?.Replace(replacement, Unit(span.Minutes, 'm')),
        _ => timeout,
    })?.Trim();

    private static string Unit(int amount, char unit) => amount > 0 ? $"{amount}{unit} " : "";

    private static TimeSpan OffsetOf(DateTime date) => date.Kind == DateTimeKind.Utc
        ? TimeSpan.Zero
        : App.Clock.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(date, DateTimeKind.Unspecified));

    // Clamped, so that an unset date in an eastern time zone does not fall off the calendar.
    private static DateTimeOffset ToInstant(DateTime date) =>
        new(Math.Clamp(date.Ticks - OffsetOf(date).Ticks, 0, DateTime.MaxValue.Ticks), TimeSpan.Zero);
}
