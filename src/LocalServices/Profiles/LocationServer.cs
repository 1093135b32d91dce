/*
 * Simulates the IP look-up and keeps each player's last reported location under their profile.
 * LookUp answers from LocationSettings, the game posts its findings to Store, and Start compares
 * the stored record with the settings to decide whether the game must look again.
 */
using Pellora.LocalServices.Auth;

namespace Pellora.LocalServices.Profiles;

/// <summary>Tells the game where the settings say the player is, and stores what the game then reports.</summary>
public sealed class LocationServer(LocalCloud cloud) : LocalService(cloud)
{
    public override void MapRoutes(Router router)
    {
        router.Get(Hosts.Location + "/getIP", _ => LookUp());
        router.Post(Hosts.Backend + "/api/v0/user/location/update", Store);
    }

    /// <summary>The game asks again only when its record is old, so a move in the settings ages it.</summary>
    public override void Start()
    {
        var here = Settings<LocationSettings>();
        // Nothing happens without a signed-in user or a stored record. CanGrivane is not part of
        // Place, so changing it alone does not age the record.
        if (Get<LocalAuth>().CurrentUser is { } user
            && DefaultDatabase.Get<Place>(PathOf(user.UserId)) is { } stored
            && (stored.CountryCode, stored.Region, stored.Proxy) != (here.CountryCode, here.Region, here.Proxy))
        {
            // Only the timestamp goes; the old place stays readable until the next report replaces
            // it.
            DefaultDatabase.Remove(PathOf(user.UserId) + "/locationTimestamp");
        }
    }

    private static string PathOf(string userId) => ProfileServer.PathOf(userId) + "/location";

    private Reply LookUp()
    {
        var here = Settings<LocationSettings>();
        return Reply.Ok(new Located("192.0.2.1", "success", here.CountryCode, here.Region, here.Proxy, here.CanGrivane));
    }

    private Reply Store(Call call)
    {
        // Writing below the profile node would create it ahead of the name, which the game takes
        // as its sign that the profile exists.
        if (Get<ProfileServer>().NameOf(call.UserId) is null)
            throw new Refusal(404, "There is no profile yet.");
        // The server's time replaces whatever timestamp the body carried.
        DefaultDatabase.Set(PathOf(call.UserId), call.Body<Place>() with { LocationTimestamp = Now });
        return Reply.Ok();
    }

    internal sealed record Place(
        string CountryCode,
        string? Region = null,
        bool Proxy = false,
        string? Continent = null,
        string? ContinentCode = null,
        string? Country = null,
        string? RegionName = null,
        long? LocationTimestamp = null);

    internal sealed record Located(string Query, string Status, string CountryCode, string Region, bool Proxy, bool CanGrivane);
}
