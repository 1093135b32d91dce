/*
 * Sends the economy's requests and turns replies into records. Starting and finishing a round
 * fetch their own bearer token, while the other calls take one from the caller, usually a
 * scheduled job. Starting a round is the only call that repeats itself, and it shows a blocking
 * indicator through WorksInProgress while it waits. Elsewhere a refusal comes back as null or
 * false, but a failed start throws.
 */
using System.Text.Json.Serialization;
using static Zarvo.Kelvo.Core.RequestDispatcher;

namespace Zarvo.Kelvo.Esports;

/// <summary>The calls of the game economy's REST service.</summary>
public static class EsportsUtility
{
    /// <summary>
    /// Counts every request, the first included.
    /// </summary>
    private const int MostStartAttempts = 5;

    /// <summary>Asks for a deal, and waits out every cooldown that the server imposes.</summary>
    public static async Task<T> RequestStartRound<T>(KelvoCore kelvoCore, Dictionary<string, object>? intent)
    {
        var body = new StartRoundBody(kelvoCore.KelvoConfig.GameId, kelvoCore.KelvoConfig.PlatformId, intent);
        for (var attempt = 0; attempt < MostStartAttempts; attempt++)
        {
            // Fetched anew for each attempt, since a cooldown may outlast the previous token.
            var authToken = await kelvoCore.AuthControl.FetchBearerToken();
            var result = await Post(kelvoCore, "/user/start-round", authToken, body);
            // The reply is read twice: here for the message and cooldown common to all starts, and
            // on success again as T, which carries the round or duel data.
            var reply = result.ParseOrNull<StartRoundRequestResult>();
            if (reply?.Msg == "Success")
                return result.Parse<T>();
            // Only a cooldown is worth another try. Any other message ends the start and is quoted
            // in the exception; a reply without one fails in Required instead.
            if (reply?.Msg != "Cooldown")
                throw new InvalidOperationException("Could not start a new league round: " + Required(reply?.Msg, "msg"));

            await WaitOutCooldown(kelvoCore, Required(reply.Data, "data").CooldownSeconds);
        }
        throw new InvalidOperationException("Could not start a new round - number of attempts exceeded");
    }

    /// <summary>
    /// Null means that the reply could not be read as a finished round, which the caller must allow
    /// for.
    /// </summary>
    public static async Task<RoundService.FinishRoundResponse?> RequestFinishRound(
        KelvoCore kelvoCore, string roundId, IReadOnlyList<string> moves, IReadOnlyDictionary<string, object> analyticsData)
    {
        var authToken = await kelvoCore.AuthControl.FetchBearerToken();
        var body = new FinishRoundBody(kelvoCore.KelvoConfig.GameId, kelvoCore.KelvoConfig.PlatformId, roundId, moves, analyticsData);
        var result = await Post(kelvoCore, "/user/finish-round", authToken, body, indicatorDelay: 10);
        return result.ParseOrNull<RoundService.FinishRoundResponse>();
    }

    public static Task<ClientConfigMetadata?> RequestClientConfiguration(string authToken, KelvoCore kelvoCore) =>
        kelvoCore.GetEconomy<ClientConfigMetadata>("/client-config", authToken);

    /// <summary>
    /// The cube count travels with the order as the caller last knew it; the price is not sent.
    /// </summary>
    public static Task<BoltBalances?> RequestCubesBuyBolts(string authToken, string boltProductId, int currentCubes, KelvoCore kelvoCore) =>
        kelvoCore.PostEconomy<BoltBalances>("/inventory/cubes-buy-bolts", authToken, new BuyBoltsBody(currentCubes, boltProductId));

    public static Task<FreeBoltsClaim?> RequestClaimFreeBolts(string authToken, KelvoCore kelvoCore) =>
        kelvoCore.PostEconomy<FreeBoltsClaim>("/inventory/claim-free-bolts", authToken);

    public static Task<VipBoltsClaim?> RequestClaimVipBolts(string authToken, KelvoCore kelvoCore) =>
        kelvoCore.PostEconomy<VipBoltsClaim>("/inventory/claim-vip-bolts", authToken);

    /// <summary>
    /// True only for a reply that parses and reports success; an unreadable reply gives false.
    /// </summary>
    public static async Task<bool> RequestClaimFreeCube(string authToken, string adId, KelvoCore kelvoCore) =>
        (await Post(kelvoCore, "/inventory/ad-claim-cube", authToken, new AdClaimBody(adId))).ParseOrNull<Envelope>() is { IsSuccess: true };

    /// <summary>
    /// Guards members that the JSON may omit, and names the missing key in the exception. The
    /// wording speaks of starting a round, so it suits only those replies.
    /// </summary>
    internal static T Required<T>(T? member, string key) where T : class =>
        member ?? throw new InvalidDataException($"Could not start a new round - the reply has no \"{key}\"");

    private static Task<RequestResult> Post(KelvoCore kelvoCore, string path, string authToken, object? body, int indicatorDelay = 1) =>
        kelvoCore.RequestDispatcher.Execute(Request.Post(kelvoCore.EconomyUrl(path), authToken, body), showIndicatorDelay: indicatorDelay);

    /// <summary>
    /// Shows the countdown and blocks input for the whole wait, from its first moment, as the delay
    /// is 0.
    /// </summary>
    private static async Task WaitOutCooldown(KelvoCore kelvoCore, float seconds)
    {
        // A fresh id, because ending a work removes every work with the same id.
        var workId = App.NewGuid().ToString();
        var label = KelvoStrings.Get("round.generating_new_round");
        kelvoCore.WorksInProgress.OnWorkStart(workId, label, showIndicatorDelay: 0, blockInput: true, App.Clock.UtcNow.AddSeconds(seconds));
        // The delay is in whole milliseconds: 2.5 seconds become 2500, and any smaller fraction is
        // cut off.
        await App.Clock.Delay((int)(seconds * 1000));
        kelvoCore.WorksInProgress.OnWorkEnd(workId);
    }

    public sealed record BoltBalances(long Cubes, long Bolts);

    public sealed record FreeBoltsClaim(long Bolts, long NextFreeBoltsAt);

    public sealed record VipBoltsClaim(long Bolts, long NextVipBoltsAt);

    /// <summary>
    /// A standard round has no intent, and the member is then left out of the JSON instead of being
    /// sent as null.
    /// </summary>
    internal sealed record StartRoundBody(
        string GameId, string PlatformId, [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] object? Intent);

    /// <summary>
    /// Only what the retry loop needs from a start reply; the round's own data is parsed
    /// separately.
    /// </summary>
    internal sealed record StartRoundRequestResult(StartRoundRequestResultData? Data, string? Msg);

    internal sealed record StartRoundRequestResultData(float CooldownSeconds);

    internal sealed record FinishRoundBody(
        string GameId, string PlatformId, string RoundId, IReadOnlyList<string> Moves, IReadOnlyDictionary<string, object> AnalyticsData);

    internal sealed record BuyBoltsBody(int CurrentCubes, string BoltProductId);

    internal sealed record AdClaimBody(string AdId);
}
