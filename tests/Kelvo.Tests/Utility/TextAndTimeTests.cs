/*
 * Checks the text and time helpers with tables of inputs and exact results, covering short counts,
 * paddings, countdowns, Unix times and player names. The Unix time test sets a time zone on a
 * TestApp first, because its results depend on that zone.
 */
namespace Zarvo.Kelvo.Tests;

public class TextAndTimeTests
{
    /// <summary>
    /// Digits past the third decimal are cut: 1_999_999 gives 1.999m, where rounding would give 2m.
    /// A negative count stays in full.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(10_000, "10k")]
    [InlineData(1500, "1.5k")]
    [InlineData(999_999, "999.999k")]
    [InlineData(1_999_999, "1.999m")]
    [InlineData(2_000_000_000, "2b")]
    public void Counts_are_shortened_without_rounding_up(long number, string expected) =>
        Assert.Equal(expected, StringUtility.FormatNumber(number));

    /// <summary>
    /// The text runs top, right, bottom, left, but the expected values run left, right, top,
    /// bottom. Five values or a non-number give zeros throughout.
    /// </summary>
    [Theory]
    [InlineData("5px", 5, 5, 5, 5)]
    [InlineData("10px 20px", 20, 20, 10, 10)]
    [InlineData("1px 2px -3px", 2, 2, 1, -3)]
    [InlineData("1px 2px 3px 4px", 4, 2, 1, 3)]
    [InlineData("1px2px3px4px5px", 0, 0, 0, 0)]
    [InlineData("abcpx", 0, 0, 0, 0)]
    public void Paddings_are_read_in_style_sheet_order(string text, int left, int right, int top, int bottom) =>
        Assert.Equal((left, right, top, bottom), StringUtility.StringToPadding(text));

    /// <summary>
    /// The second unit is only the next smaller one, so a day and five minutes is "1d". Below a
    /// minute the single-unit form gives the trimmed "now" text.
    /// </summary>
    [Theory]
    [InlineData("1.00:05:00", "1d", "in 1d")]
    [InlineData("02:05:09", "2h 5m", "in 2h")]
    [InlineData("00:01:40", "1m 40s", "in 1m")]
    [InlineData("00:00:59", "59s", "now")]
    [InlineData("-01:00:00", "", "now")]
    public void Countdowns_show_their_largest_units(string span, string twoUnits, string oneUnit)
    {
        Assert.Equal(twoUnits, TimeUtility.TimeSpanToString(TimeSpan.Parse(span)));
        Assert.Equal(oneUnit, TimeUtility.MajorTimeSpanToString(TimeSpan.Parse(span), "in {{t}}", "{{t}}", " now "));
    }

    [Fact]
    public void Unix_times_survive_a_round_trip_outside_utc()
    {
        using var app = new TestApp();
        app.Time.Zone = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-3.5), "West", "West");
        var local = new DateTime(1970, 1, 2);

        Assert.Equal(1_900_000_000, TimeUtility.ToUnixTime(TimeUtility.FromUnixTime(1_900_000_000)));
        // Midnight at UTC-3:30 is 03:30 UTC, so 2 January lies 24 + 3.5 = 27.5 hours after the
        // epoch. The offset of -3.5 is cut towards zero, to -3.
        Assert.Equal(27.5 * 3600, TimeUtility.ToUnixTime(local));
        Assert.Equal(-3, TimeUtility.TimeZoneOffset(local));
    }

    /// <summary>
    /// "Player 1" has both a capital and a space, and the space is reported.
    /// </summary>
    [Theory]
    [InlineData("", "rename_player_popup.name_is_empty")]
    [InlineData("Player 1", "rename_player_popup.name_has_whitespace")]
    [InlineData("Player1", "rename_player_popup.name_has_special_chars")]
    [InlineData("żaba", "rename_player_popup.name_has_special_chars")]
    [InlineData("player1", "")]
    public void A_name_is_refused_for_the_first_reason_that_applies(string name, string reasonKey)
    {
        using var app = new TestApp();
        Assert.Equal(KelvoStrings.Get(reasonKey), ZarvoIdUtility.ValidateZarvoId(name));
    }
}
