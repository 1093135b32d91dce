/*
 * Holds the last stored location, with blanks for absent fields, and decides from its timestamp
 * whether a new lookup is due.
 */
namespace Zarvo.Kelvo.Profile;

/// <summary>Where the player was last seen.</summary>
public sealed class PlayerLocationData(DataObject data)
{
    private readonly long? _timestamp = data.OptionalLong("locationTimestamp");

    public string CountryCode { get; } = data.OptionalString("countryCode") ?? "";
    public string Region { get; } = data.OptionalString("region") ?? "";
    public bool UsingProxy { get; } = data.OptionalBool("proxy") ?? false;
    public bool HasLocationData { get; } = data.Keys.Count > 0;

    public bool RequiresLocationPing(GameBootupConfig gameBootupConfig)
    {
        if (_timestamp is not { } timestamp)
            return true;
        var age = App.Clock.UtcNow - TimeUtility.FromUnixTimeMs(timestamp);
        // A negative age means the stored time lies ahead of the clock, so it proves nothing about
        // freshness. With a timeout of 30, exactly 30 minutes still counts as fresh.
        return age < TimeSpan.Zero || age > TimeSpan.FromMinutes(gameBootupConfig.LocationPingTimeout);
    }
}
