/*
 * Extends the test cloud with short ways to grant rewards, read the draw's and wallets' state, and
 * restart the game at another time. Each property looks its service up again on every read.
 */
using Pellora.LocalServices.Prizes;

namespace Pellora.LocalServices.Tests;

/// <summary>The local services with shortcuts to the draw and the user's rewards.</summary>
internal sealed class PrizesApp(object? settings = null) : LocalCloudApp(settings)
{
    public DrawServer Draw => Cloud.Get<DrawServer>();
    public WalletApps Wallets => Cloud.Get<WalletApps>();
    public List<Reward> Rewards => Cloud.Get<RewardLedger>().RewardsOf(UserId).ConvertAll(reward => reward.Fields);
    public IDocumentStore Documents => Application.Get<IDocumentStore>();
    public string EventId => Cloud.DefaultDatabase.Get<string>($"prizeDraws/{GameId}/0/id") ?? "";
    public bool IsLocked => Cloud.DefaultDatabase.Exists($"users/{UserId}/wallet/currentTransaction");

    public void Grant(long sats) => Cloud.Get<RewardLedger>().GrantReferral(UserId, sats);

    public long EventFigure(string path) => Cloud.DefaultDatabase.Get<long>($"events/{EventId}/{path}");

    /// <summary>Quits, and comes back after that time.</summary>
    public void ReturnAfter(TimeSpan absence)
    {
        // The clock moves before the restart, so the services start up at the new time. A negative
        // absence sets it back.
        Time.Now += absence;
        Restart();
    }
}
