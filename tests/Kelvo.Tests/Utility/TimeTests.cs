/*
 * Checks how durations are worded and how Unix times convert to and from local dates, including
 * values no DateTime can hold. Parsing uses the invariant culture, so the cases do not depend on
 * the machine's settings.
 */
using System.Globalization;

namespace Zarvo.Kelvo.Tests;

/// <summary>Countdowns and Unix times.</summary>
public sealed class TimeTests
{
    /// <summary>
    /// Seconds vanish once hours are shown: 02:05:09 is "2h 5m". A negative span gives an empty
    /// text in one form and "now" in the other.
    /// </summary>
    [Theory]
    [InlineData("1.00:05:00", "1d", "in 1d")]
    [InlineData("02:05:09", "2h 5m", "in 2h")]
    [InlineData("00:01:40", "1m 40s", "in 1m")]
    [InlineData("00:00:59", "59s", "now")]
    [InlineData("-01:00:00", "", "now")]
    public void Countdowns_show_their_largest_units(string span, string twoUnits, string oneUnit)
    {
        var duration = TimeSpan.Parse(span, CultureInfo.InvariantCulture);
        Assert.Equal(twoUnits, TimeUtility.TimeSpanToString(duration));
        Assert.Equal(oneUnit, TimeUtility.MajorTimeSpanToString(duration, "in {{t}}", "{{t}}", " now "));
    }

    [Fact]
    public void Unix_times_survive_a_round_trip_outside_utc()
    {
        using var app = new TestApp();
        app.Time.Zone = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-3.5), "West", "West");
        // Carries no zone of its own and is read in the app's zone, 3.5 hours behind UTC, hence
        // 27.5 hours after the epoch.
        var local = new DateTime(1970, 1, 2);

        Assert.Equal(1_900_000_000, TimeUtility.ToUnixTime(TimeUtility.FromUnixTime(1_900_000_000)));
        Assert.Equal(27.5 * 3600, TimeUtility.ToUnixTime(local));
        Assert.Equal(-3, TimeUtility.TimeZoneOffset(local));
    }

    [Theory]
    [InlineData(9_000_000_000_000_000_000, "9999-12-31T23:59:59")]
    [InlineData(-9_000_000_000_000_000_000, "0001-01-01T00:00:00")]
    [InlineData(1_900_000_000_999, "2030-03-17T17:46:40")]
    public void A_server_time_beyond_the_calendar_stops_at_its_edge(long milliseconds, string expected)
    {
        Assert.Equal(DateTime.Parse(expected, CultureInfo.InvariantCulture), TimeUtility.FromUnixTimeMs(milliseconds));
        // Both units must agree, so the milliseconds left over are dropped: 1_900_000_000_999 ms
        // equals 1_900_000_000 s.
        Assert.Equal(TimeUtility.FromUnixTimeMs(milliseconds), TimeUtility.FromUnixTime(milliseconds / 1000));
    }
}
