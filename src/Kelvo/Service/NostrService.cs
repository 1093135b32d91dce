/*
 * Holds the player's npub as observable state and syncs it with one backend path: a GET fills it
 * and a PUT replaces it. Both calls pass through the dispatcher with HasEnvelope, are parsed into
 * the same envelope type and, on success, publish the key found in the reply. An empty string
 * stands for no key, and HasNostrPubkey is derived from that.
 */
namespace Zarvo.Kelvo.Service;

/// <summary>Reads and replaces the Nostr public key ("npub") on the player's profile.</summary>
public sealed class NostrService(KelvoCore core) : BackendClient(core)
{
    private const string Path = "/api/v0/user/profile/nostr/npub";

    private readonly Variable<string> _pubkey = new("");

    public IReadableData<string> NostrPubkey => _pubkey;
    public IObservable<bool> HasNostrPubkey => _pubkey.Map(key => key != "");

    public async Task RefreshNostrPubkey()
    {
        // Cleared before the request, so a key from an earlier load does not outlive a failed
        // refresh. Observers see no key until the reply arrives.
        _pubkey.Value = "";
        try
        {
            var reply = await GetNostrPubkey();
            if (reply.IsSuccess)
                _pubkey.Value = reply.Data?.Npub ?? "";
            else
                TLog.Error($"There has been an error getting your nostr pubkey, status: {reply.Status}, message: {reply.Msg}");
        }
        catch (Exception exception)
        {
            KelvoAnalytics.LogException(exception);
        }
    }

    /// <summary>
    /// Exceptions reach the caller here, unlike in the refresh. When the backend refuses the edit,
    /// the held key stays as it was.
    /// </summary>
    public async Task<(bool Success, string Message)> EditNostrPubkey(string nostrPubkey)
    {
        var reply = await PutNostrPubkey(nostrPubkey);
        if (!reply.IsSuccess)
        {
            TLog.Error($"There has been an error editing your nostr pubkey, status: {reply.Status}, message: {reply.Msg}");
            return (false, reply.ErrorMessage);
        }

        AnalyticsManager.LogEditNostrPublicKey();
        _pubkey.Value = reply.Data?.Npub ?? "";
        return (true, "");
    }

    // A 400 carries an envelope that says what is wrong with the key.
    private static bool HasEnvelope(long statusCode) => statusCode is >= 200 and <= 400;

    private async Task<NostrPubkeyResponse> GetNostrPubkey() =>
        (await Dispatcher.ExecuteSilently(await Get(Path), HasEnvelope)).Parse<NostrPubkeyResponse>();

    private async Task<NostrPubkeyResponse> PutNostrPubkey(string npub) =>
        (await Dispatcher.Execute(await Put(Path, new NpubBody(npub)), HasEnvelope)).Parse<NostrPubkeyResponse>();

    internal sealed record NostrPubkeyResponse : Envelope<NostrMetadata>;

    internal sealed record NpubBody(string Npub);

    internal sealed record NostrMetadata(string? Npub);
}
