namespace Zarvo.Kelvo.Profile;

/// <summary>Where the player was last seen.</summary>
public sealed class PlayerLocationData(DataObject data)
{
    public string CountryCode => data.OptionalString("countryCode") ?? "";
    public string Region => data.OptionalString("region") ?? "";
    public bool UsingProxy => data.OptionalBool("proxy") ?? false;
    public bool HasLocationData => data.Keys.Count > 0;

    public bool RequiresLocationPing(GameBootupConfig gameBootupConfig)
    {
        if (data.OptionalLong("locationTimestamp") is not { } timestamp)
            return true;
        var age = App.Clock.UtcNow - TimeUtility.FromUnixTime(timestamp / 1000);
        return age < TimeSpan.Zero || age > TimeSpan.FromMinutes(gameBootupConfig.LocationPingTimeout);
    }
}
