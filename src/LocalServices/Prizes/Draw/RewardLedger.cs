using System.Globalization;
using Pellora.LocalServices.Profiles;

namespace Pellora.LocalServices.Prizes;

/// <summary>Keeps the players' rewards, and is the only one to move them from one status to the next.</summary>
public sealed class RewardLedger(LocalCloud cloud) : LocalService(cloud)
{
    private readonly DocumentCollection<Reward> _rewards = new(cloud, "rewards");

    public List<StoredDocument<Reward>> RewardsOf(string userId) => _rewards.OwnedBy(userId);

    public void GrantDrawPrize(string userId, long sats, long wonAt)
    {
        var day = DateTimeOffset.FromUnixTimeMilliseconds(wonAt - 1).ToString("d MMM", CultureInfo.InvariantCulture);
        Grant(userId, sats, "draw", $"Daily draw, {day}", wonAt);
    }

    public void GrantReferral(string userId, long sats) => Grant(userId, sats, "referral", "Referral bonus", Now);

    /// <summary>What the user can claim now, in sats.</summary>
    internal long Claimable(string userId) => ClaimableRewards(userId).Sum(reward => reward.Fields.Payout.User);

    /// <summary>Sets everything that the user can claim aside for one payment.</summary>
    internal (List<string> RewardIds, long Sats) Reserve(string userId)
    {
        var claimable = ClaimableRewards(userId);
        claimable.ForEach(reward => _rewards.Put(reward.Id, reward.Fields with { Status = Reward.Processing }, userId));
        return (claimable.ConvertAll(reward => reward.Id), claimable.Sum(reward => reward.Fields.Payout.User));
    }

    private List<StoredDocument<Reward>> ClaimableRewards(string userId) => RewardsOf(userId).FindAll(reward =>
        reward.Fields is { Status: Reward.Available or Reward.WithdrawFailed } fields
        && fields.Prize.GameId == GameId && fields.ExpiresAt.UnixMilliseconds >= Now);

    internal void MarkPaid(IEnumerable<string> rewardIds) => Change(rewardIds, reward => reward with { Status = Reward.Withdrawn });

    /// <summary>Makes reserved rewards claimable again. One that ran out meanwhile gets back the time that it had left.</summary>
    internal void Release(IEnumerable<string> rewardIds, long reservedAt) => Change(rewardIds, reward => reward with
    {
        Status = Reward.WithdrawFailed,
        ExpiresAt = reward.ExpiresAt.UnixMilliseconds is var expiry && expiry < Now
            ? UnusedExpiry(reward.UserId, Now + expiry - reservedAt)
            : reward.ExpiresAt,
    });

    private void Grant(string userId, long sats, string type, string title, long grantedAt) => Cloud.Store.Transact(() =>
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sats);
        var expiry = UnusedExpiry(userId, grantedAt + Settings<DrawSettings>().ClaimMinutes * TimeSpan.MillisecondsPerMinute);
        var createdAt = Timestamp.FromUnixMilliseconds(grantedAt);
        var reward = new Reward(userId, new(GameId), Reward.Available, type, new() { ["en"] = title }, new(sats), createdAt, expiry);
        _rewards.Put(NewId(), reward, userId);
        DefaultDatabase.Increment($"{ProfileServer.PathOf(userId)}/rewardCount");
    });

    private void Change(IEnumerable<string> rewardIds, Func<Reward, Reward> change)
    {
        foreach (var id in rewardIds)
        {
            if (_rewards.Find(id) is { Status: Reward.Processing } reward)
                _rewards.Put(id, change(reward), reward.UserId);
        }
    }

    // The game pages through the history by expiry, so two equal ones could hide a row.
    private Timestamp UnusedExpiry(string userId, long wanted)
    {
        var taken = RewardsOf(userId).Select(reward => reward.Fields.ExpiresAt.UnixMilliseconds).ToHashSet();
        while (taken.Contains(wanted))
            wanted++;
        return Timestamp.FromUnixMilliseconds(wanted);
    }
}
