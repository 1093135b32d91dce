/*
 * Serves the profile routes and owns the public names. A player has a profile once a name is
 * stored at zarvoId, and NameOf is the test for that here and in other services. Initialise picks
 * a free name, Rename swaps it, and both go through GiveName, which keeps the name table and the
 * profile in step. Describe builds the reply from the name and the device facts, after copying the
 * operator's PlayerSettings into the database.
 */
using Pellora.LocalServices.Auth;

namespace Pellora.LocalServices.Profiles;

/// <summary>The backend's record of each player: their public name, what their device reported, and their Nostr key.</summary>
public sealed class ProfileServer(LocalCloud cloud) : LocalService(cloud)
{
    private const string Api = Hosts.Backend + "/api/v0";
    private const int LongestName = 24;

    /// <summary>
    /// Keyed by name, so that a look-up shows whether a name is taken and by whom. The device facts
    /// and Nostr keys are keyed by user id instead.
    /// </summary>
    private readonly Table<NameHolder> _names = new(cloud, "player-name");
    private readonly Table<DeviceFacts> _deviceFacts = new(cloud, "device-facts");
    private readonly Table<NostrKey> _nostrKeys = new(cloud, "nostr-key");
    private readonly Table<PreviousUser> _previousUsers = new(cloud, "previous-user");

    public static string PathOf(string userId) => $"users/{userId}/profile";

    public override void MapRoutes(Router router)
    {
        router.Get(Api + "/user/profile", call => Describe(call.UserId));
        router.Post(Api + "/user/profile/initialise", Initialise);
        router.Post(Api + "/user/profile/update", call => Keep(_deviceFacts, call));
        router.Put(Api + "/rename-zarvo-id", Rename);
        router.Get(Api + "/user/profile/nostr/npub", call => Reply.Ok(_nostrKeys.Find(call.UserId)));
        router.Put(Api + "/user/profile/nostr/npub", SetNostrKey);
        router.Post(Api + "/user/add-previous-user-id", AddPreviousUser);
        router.Get(Api + "/has-existing-kelvo-account", call => Reply.Ok(new ExistingData(NameOf(call.UserId) is not null)));
        // Merging and ad rewards are answered without any change to the stored data: nothing
        // merged, nothing earned.
        router.Put(Api + "/merge-kelvo-accounts", _ => Reply.Ok(new MergeAnswer(false)));
        router.Post(Api + "/claim-ad-reward", _ => Reply.Ok(new AdReward(0)));
    }

    public override void SettingsChanged()
    {
        // Only the signed-in player is updated at once; another player's profile catches up when
        // Describe next runs for them.
        if (Get<LocalAuth>().CurrentUser is { } user)
            ApplyPlayerSettings(user.UserId);
    }

    public string? NameOf(string userId) => DefaultDatabase.Get<string>(PathOf(userId) + "/zarvoId");

    /// <summary>
    /// Stores the body as the user's one record in the table, so a later report replaces the whole
    /// of the earlier one.
    /// </summary>
    private static Reply Keep<T>(Table<T> table, Call call) where T : class
    {
        var record = call.Body<T>();
        table.Put(call.UserId, record, owner: call.UserId);
        return Reply.Ok(record);
    }

    private Reply Describe(string userId)
    {
        // A player without a name gets an uninitialised profile, not an error, and nothing is
        // written for them.
        if (NameOf(userId) is not { } zarvoId)
            return Reply.Ok(new Profile(null, false));
        ApplyPlayerSettings(userId);
        // The facts are missing until the device has posted its first update, so their fields may
        // be null in the reply.
        var facts = _deviceFacts.Find(userId);
        return Reply.Ok(new Profile(zarvoId, true, facts?.DeviceLanguage, facts?.InstallationId, facts?.TimeZoneOffset));
    }

    private Reply Initialise(Call call)
    {
        // Calling this again keeps the existing name and just describes the profile.
        if (NameOf(call.UserId) is null)
        {
            var name = RivalNames.Pick(App.Random);
            // Each clash adds one random digit until the name is free: if "fox" and "fox4" are
            // taken, the result may be "fox47".
            while (_names.Contains(name))
                name += App.Random.Next(10);
            // The name comes first because the next line also writes below the profile node, which
            // must not exist without a name.
            GiveName(call.UserId, name);
            DefaultDatabase.Set($"{PathOf(call.UserId)}/playedGames/{GameId}", true);
            DefaultDatabase.Set($"users/{call.UserId}/games/{GameId}/account/bank/createdAt", Now);
        }
        return Describe(call.UserId);
    }

    private Reply Rename(Call call)
    {
        var name = call.Body<RenameRequest>().ZarvoId;
        // The length test must catch the empty name, because All is true for an empty string.
        if (name.Length is 0 or > LongestName || !name.All(letter => char.IsAsciiLetterLower(letter) || char.IsAsciiDigit(letter)))
            throw Refusal.Http(400, $"A name has 1 to {LongestName} lower-case letters and digits.");
        // The player's own present name passes; it is then deleted and given back.
        if (_names.Find(name) is { } holder && holder.UserId != call.UserId)
            throw Refusal.Http(400, "That name is already taken.");
        // The missing-profile refusal is raised before Delete runs, so a refused rename leaves the
        // table unchanged. Deleting the old name frees it for others.
        _names.Delete(NameOf(call.UserId) ?? throw Refusal.Http(400, "You have no profile yet."));
        GiveName(call.UserId, name);
        return Reply.Ok(new Named(name));
    }

    private void GiveName(string userId, string name)
    {
        _names.Put(name, new NameHolder(userId), owner: userId);
        DefaultDatabase.Set(PathOf(userId) + "/zarvoId", name);
    }

    private Reply SetNostrKey(Call call) => NostrKey.IsValid(call.Body<NostrKey>().Npub)
        ? Keep(_nostrKeys, call)
        : throw Refusal.Http(400, "That is not a valid Nostr public key. Check that you copied all of it.");

    private Reply AddPreviousUser(Call call)
    {
        var previous = call.Body<PreviousUser>();
        // The key joins both ids, so one player can have several previous ids, and reporting the
        // same one twice keeps one record.
        _previousUsers.Put($"{call.UserId}/{previous.PreviousUserId}", previous, owner: call.UserId);
        return Reply.Ok();
    }

    // The game waits for the profile node to appear, so nothing may create it ahead of the name.
    private void ApplyPlayerSettings(string userId)
    {
        if (NameOf(userId) is null)
            return;
        DefaultDatabase.Set(PathOf(userId) + "/abilities", Settings<PlayerSettings>().Abilities);
        DefaultDatabase.Set(PathOf(userId) + "/banStatus", Settings<PlayerSettings>().BanStatus);
    }

    internal sealed record NameHolder(string UserId);

    internal sealed record DeviceFacts(string DeviceLanguage, string InstallationId, int TimeZoneOffset);

    internal sealed record RenameRequest(string ZarvoId);

    internal sealed record Named(string ZarvoId);

    internal sealed record Profile(
        string? ZarvoId, bool Initialised, string? DeviceLanguage = null, string? InstallationId = null, int? TimeZoneOffset = null);

    internal sealed record ExistingData(bool HasExistingData);

    internal sealed record MergeAnswer(bool Merged);

    internal sealed record AdReward(int HardCurrency);

    internal sealed record PreviousUser(string PreviousUserId);
}
