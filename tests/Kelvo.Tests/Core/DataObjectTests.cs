/*
 * Pins how DataObject and its relatives turn loosely typed stored values into numbers, text,
 * lists, children and timestamps. Most tests wrap one value under "key" with Holding and read it
 * back through a typed reader, expecting a conversion, a FormatException that names the key, or a
 * reported fallback. JSON input has to behave like a database snapshot, and Timestamp has to stay
 * within the range of DateTime.
 */
using System.Text.Json;

namespace Zarvo.Kelvo.Tests;

public sealed class DataObjectTests
{
    /// <summary>
    /// Halves round to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. 2147483647.5 would round
    /// to 2147483648, one above the largest int, and is refused. A stored null counts as 0.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(true, 1)]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(" 42 ", 42)]
    [InlineData(2147483647.5, null)]
    [InlineData(2147483648L, null)]
    [InlineData("4.2", null)]
    public void Whole_numbers_are_converted_or_refused_by_key(object? stored, int? expected)
    {
        var data = Holding(stored);

        // Here null stands for a refusal, not for a null result.
        if (expected is null)
            Assert.Equal("Could not convert value to int: key", Assert.Throws<FormatException>(() => data.OptionalInt("key")).Message);
        else
            Assert.Equal(expected, data.OptionalInt("key"));
    }

    [Fact]
    public void Numbers_in_text_do_not_depend_on_the_locale()
    {
        // Under a culture with a decimal comma, a parse that followed the locale would not read
        // "1.5" as one and a half.
        using var culture = new DecimalComma();
        Assert.Equal(1.5, Holding("1.5").OptionalDouble("key"));
    }

    [Fact]
    public void Only_a_created_child_is_kept_and_a_wrong_kind_is_never_replaced()
    {
        var data = Holding(7L);

        // ChildOrEmpty hands out a detached object, so this write is lost, while Child attaches
        // what it creates.
        data.ChildOrEmpty("lost").SetInt("wins", 3);
        data.Child("stats").SetInt("wins", 3);

        Assert.Equal(["key", "stats"], data.Keys);
        Assert.Equal(3, data.OptionalChild("stats")?.OptionalInt("wins"));
        // "key" holds the number 7. Child throws instead of overwriting it, and OptionalString
        // does not turn it into text.
        Assert.All(
            new Func<string, object?>[] { data.Child, data.OptionalChild, data.OptionalList, data.OptionalString },
            read => Assert.Throws<FormatException>(() => read("key")));
    }

    [Fact]
    public void Json_reads_like_a_snapshot()
    {
        var data = new DataObject(JsonElement.Parse("""{ "big": 9007199254740993, "rows": [{ "on": true }], "bad": [1] }"""));

        // This is 2^53 + 1, which a double cannot hold, so the value must not pass through one on
        // its way to long.
        Assert.Equal(9007199254740993, data.OptionalLong("big"));
        Assert.True(data.OptionalList("rows")?[0].OptionalBool("on"));
        // An array reads as an object whose keys are the indexes. As a list it fails, because its
        // element 1 is no object, and the cause is kept as the inner exception.
        Assert.Equal(["0"], new DataObject(data.RawDictionary["bad"]).Keys);
        Assert.NotNull(Assert.Throws<FormatException>(() => data.OptionalList("bad")).InnerException);
    }

    [Fact]
    public void Reporting_readers_fall_back_and_say_why()
    {
        using var app = new TestApp();
        var data = new DocStoreDataObject(Holding(null).RawDictionary);

        // The long is 0 and not the fallback 9, because a stored null converts to 0 without a
        // report. That is why the log below starts with the string.
        Assert.Equal((0L, "none", 5), (data.LongOrReport("key", 9), data.StringOrReport("key", "none"), data.IntOrReport("other", 5)));
        Assert.Equal(new Timestamp(1, 0), data.TimestampOrReport("key", new Timestamp(1, 0)));

        Assert.Collection(
            app.Logs,
            log => Assert.Contains("Could not get string with key=key, fallback=none", log.Message),
            log => Assert.Contains("Could not get int with key=other, fallback=5", log.Message),
            log => Assert.Contains("Could not convert value to Timestamp: key", log.Message));
    }

    /// <summary>
    /// 253402300800 is one second past the last second of year 9999, so it is clamped. In the last
    /// row 500 nanoseconds make 5 ticks of 100, hence .0000005.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue, 0, "9999-12-31T23:59:59.9999999Z")]
    [InlineData(253_402_300_800L, 0, "9999-12-31T23:59:59.9999999Z")]
    [InlineData(long.MinValue, 0, "0001-01-01T00:00:00.0000000Z")]
    [InlineData(1_900_000_000L, 500, "2030-03-17T17:46:40.0000005Z")]
    public void A_damaged_document_time_stops_at_the_calendar_edge(long seconds, int nanoseconds, string expected)
    {
        Assert.Equal(expected, new Timestamp(seconds, nanoseconds).ToString());
        Assert.Equal(
            (DateTime.MaxValue.Year, DateTime.MinValue.Year),
            (Timestamp.FromUnixMilliseconds(long.MaxValue).ToDateTime().Year, Timestamp.FromUnixMilliseconds(long.MinValue).ToDateTime().Year));
    }

    private static DataObject Holding(object? value) => new(new Dictionary<string, object?> { ["key"] = value });
}
