/*
 * Checks that fetched values win over built-in defaults, that they survive a fetch made while
 * offline, and how text is converted when it is read as a number or a flag.
 */
namespace Zarvo.Kelvo.Tests;

/// <summary>Remote values and their defaults.</summary>
public sealed class RemoteConfigTests
{
    [Fact]
    public void Remote_values_lie_over_the_defaults_and_a_failed_fetch_keeps_what_there_is()
    {
        using var app = new LocalCloudApp("""{ "remoteConfig": { "values": { "count": " 42 ", "ratio": "4.2", "on": "true" } } }""");
        var config = new RemoteConfig();
        app.Await(config.Fetch());
        app.WriteSettings(new { offline = true });
        app.Await(config.Fetch());

        Assert.Equal("kelvo_first_open", config.GetStringOrEmpty("notifications_ask_location"));
        // Spaces around a number are ignored, but "4.2" is not a whole number and reads as null,
        // not as 4.
        Assert.Equal((42, null), (config.GetLong("count"), config.GetLong("ratio")));
        Assert.Equal((true, null, false), (config.GetOptionalBool("on"), config.GetOptionalBool("other"), config.GetBool("other")));
    }
}
