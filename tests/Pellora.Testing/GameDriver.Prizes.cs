using System.Text.Json.Nodes;
using Pellora.LocalServices.Prizes;

namespace Pellora.Testing;

public sealed partial class GameDriver
{
    /// <summary>An address that the wallet "fernpay" accepts.</summary>
    public const string WalletAddress = "me@fernpay.example";

    /// <summary>Lets the player win a draw just now, and waits until the game counts the prize.</summary>
    public void WinPrize(long sats)
    {
        var total = Sdk.CloudPrizes.UnclaimedSatsSnapshot + sats;
        Server<RewardLedger>().GrantDrawPrize(Sdk.UserId, sats, Application.Clock.UnixMilliseconds);
        WaitUntil(() => Sdk.CloudPrizes.UnclaimedSats.Value == total);
    }

    /// <summary>Goes from the table to the list of prizes.</summary>
    public void OpenPrizes()
    {
        Tap("sats_pill");
        Tap("View prizes");
    }

    /// <summary>Asks, from the claim panel, for everything to be sent to <see cref="WalletAddress"/>.</summary>
    public void ClaimToAddress()
    {
        Tap("claim_fernpay");
        Fill((TextField)Find("sheet_input"), WalletAddress);
        Tap("sheet_action");
    }

    /// <summary>Withdraws everything as another device would, without any screen of this game.</summary>
    public void ClaimInBackground()
    {
        var body = new JsonObject { ["lightningAddress"] = WalletAddress, ["gameId"] = Sdk.GameId, ["walletId"] = "fernpay" };
        var url = Hosts.Backend + "/lightning/v0/rewards/withdraw/lightning-address";
        var request = RequestDispatcher.Request.Post(url, Await(Sdk.FetchBearerToken())) with { JsonBody = body.ToJsonString() };
        Await(Sdk.RequestDispatcher.Call(request)).EnsureSuccess();
        this.SkipTime(TimeSpan.FromSeconds(5));
        WaitUntil(() => Sdk.CloudPrizes.UnclaimedSats.Value == 0);
    }
}
