/*
 * Carries a referral code from an opened link to the backend by way of the device preferences. A
 * received link is checked against the maker's domain, its query is parsed and the code is stored;
 * TryClaimingReferralCode later takes it from there and posts it. Links are noticed only once
 * StartObservingDynamicLinks has subscribed, and a later link overwrites a code not yet claimed.
 */
namespace Zarvo.Kelvo.Service;

/// <summary>Makes the player's referral link, and claims the one through which they came.</summary>
public sealed class ReferralService(KelvoCore core) : BackendClient(core)
{
    public void StartObservingDynamicLinks() => App.Get<IDynamicLinks>().LinkReceived += OnDynamicLinkReceived;

    public async Task<GenerateReferralResponse> GetOrGenerateReferralCode()
    {
        var request = await Post("/api/v0/user/referral/generate", new GenerateReferralBody(GameId));
        return (await Dispatcher.Execute(request)).Parse<GenerateReferralResponse>();
    }

    /// <summary>Sends the code of the last referral link opened, once, whether or not that works.</summary>
    public async Task TryClaimingReferralCode(string authToken)
    {
        var code = Core.UserPrefs.LastReferralCode;
        if (code == "")
            return;
        // Emptied before the await, so a second call made during the request finds nothing to
        // send.
        Core.UserPrefs.LastReferralCode = "";
        TLog.Info($"About to claim referralCode: {code}, from game: {GameId}");
        var result = await Dispatcher.Execute(await Post("/api/v0/user/referral/claim", new ClaimReferralBody(code, GameId), authToken));
        TLog.Info("Result after claiming: " + result.DownloadedText);
    }

    private void OnDynamicLinkReceived(Uri? link)
    {
        // The leading dots make whole labels match: for the domain "b.c", the hosts "b.c" and
        // "a.b.c" pass but "ab.c" does not. A link without a query is ignored.
        if (link is { Query: ['?', .. var query] } && MakerLinks.Current.Domain is { Length: > 0 } domain
            && $".{link.Host}".EndsWith("." + domain, StringComparison.Ordinal))
            HandleDynamicLink(FormText.Parse(query));
    }

    private void HandleDynamicLink(Dictionary<string, string>? query)
    {
        if (query is null || !query.TryGetValue("referralCode", out var code) || !query.TryGetValue("gameId", out var gameId))
        {
            KelvoAnalytics.ReportUnexpectedState("Invalid referral query parameters");
            return;
        }

        // A mismatch is only reported. The code is still kept, and the claim goes out with this
        // game's id.
        if (gameId != GameId)
            KelvoAnalytics.ReportUnexpectedState($"User trying to claim referral: {code}, from game: {gameId}, when in game: {GameId}");
        Core.UserPrefs.LastReferralCode = code;
    }

    public sealed record GenerateReferralResponse : Envelope<ReferralLink>;

    public sealed record ReferralLink(string ReferralUrl = "");

    internal sealed record GenerateReferralBody(string GameId);

    internal sealed record ClaimReferralBody(string ReferralCode, string GameId);
}
