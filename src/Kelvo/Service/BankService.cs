namespace Zarvo.Kelvo.Service;

/// <summary>Claims the premium currency that a watched ad earns.</summary>
public sealed class BankService(KelvoCore core) : BackendClient(core)
{
    public async Task<ClaimAdRewardResponse> ClaimAdReward(string adId, string placementId)
    {
        var request = await Post("/api/v0/claim-ad-reward", new ClaimAdRewardBody(GameId, adId, placementId));
        return (await Dispatcher.Execute(request)).Parse<ClaimAdRewardResponse>();
    }

    public sealed record ClaimAdRewardResponse(ClaimAdRewardResponseData? Data);

    public sealed record ClaimAdRewardResponseData(int HardCurrency);

    internal sealed record ClaimAdRewardBody(string GameId, string AdId, string PlacementId);
}
