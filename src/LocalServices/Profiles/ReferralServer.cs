/*
 * Runs the referral scheme from link to payout. Generate gives a player a lasting code, Claim ties
 * a new friend to that code's owner and adds draw tickets, and ShareCashOut, called through
 * WithdrawalServer's Withdrawn event, grants the owner a percentage of what the friend cashes out.
 * The terms are seeded into the database by Start and read afresh at each use, while Count keeps
 * the running figures in the referrer's profile.
 */
using Pellora.LocalServices.Auth;
using Pellora.LocalServices.Prizes;

namespace Pellora.LocalServices.Profiles;

/// <summary>Gives each player a link to share, and rewards them when a friend comes through it and when that friend cashes out.</summary>
public sealed class ReferralServer(LocalCloud cloud) : LocalService(cloud)
{
    private readonly Table<Invitation> _invitations = new(cloud, "referral-code");
    /// <summary>
    /// Keyed by the friend's id, which allows each friend a single referrer.
    /// </summary>
    private readonly Table<Referral> _referrals = new(cloud, "referral");

    private string RewardPath => $"games/{GameId}/settings/referralReward";
    /// <summary>
    /// With no terms stored, all values are zero: no tickets and no share.
    /// </summary>
    private ReferralReward Reward => DefaultDatabase.Get<ReferralReward>(RewardPath) ?? new(0, 0, 0);

    public override void MapRoutes(Router router)
    {
        router.Post(Hosts.Backend + "/api/v0/user/referral/generate", Generate);
        router.Post(Hosts.Backend + "/api/v0/user/referral/claim", Claim);
    }

    public override void Start()
    {
        DefaultDatabase.Set(RewardPath, Seed.Load<ReferralReward>("Accounts/referral_reward"));
        // Start must run before a cash-out for it to be shared. Each further subscription would
        // share the same cash-out again.
        Get<WithdrawalServer>().Withdrawn += ShareCashOut;
    }

    private Reply Generate(Call call)
    {
        // An existing invitation is reused, so links shared earlier stay valid.
        var invitation = _invitations.OwnedBy(call.UserId).FirstOrDefault() ?? new Invitation(NewId(), call.UserId);
        _invitations.Put(invitation.Code, invitation, owner: call.UserId);
        return Reply.Ok(new ReferralLink($"https://play.{Hosts.MakerDomain}/?referralCode={invitation.Code}&gameId={GameId}"));
    }

    private Reply Claim(Call call)
    {
        var referrerId = _invitations.Find(call.Body<ClaimRequest>().ReferralCode)?.UserId
            ?? throw new Refusal(404, "Unknown referral code.");
        if (referrerId == call.UserId)
            throw new Refusal(400, "Nobody can refer themselves.");
        if (_referrals.Contains(call.UserId))
            throw new Refusal(409, "This player has already been referred.");

        // The refusals above come before the first write, so a refused claim changes neither the
        // figures nor the tickets.
        _referrals.Put(call.UserId, new Referral(referrerId, Now, HasCashedOut: false), owner: call.UserId);
        Count(referrerId, "usersReferred", 1);
        Get<DrawServer>().AddTickets(referrerId, Reward.TicketBonus);
        return Reply.Ok();
    }

    private void ShareCashOut(string friendId, long sats)
    {
        if (_referrals.Find(friendId) is not { } referral
            || Now > referral.ClaimedAt + (Reward.SatsTimeWindowSeconds * 1000)
            || Get<LocalAuth>().FindUser(referral.ReferrerId) is null)
        {
            return;
        }

        _referrals.Put(friendId, referral with { HasCashedOut = true }, owner: friendId);
        // Counts friends, not cash-outs, so only a friend's first one adds 1. The test reads the
        // old record, from before HasCashedOut was set.
        Count(referral.ReferrerId, "orangePilled", referral.HasCashedOut ? 0 : 1);
        Count(referral.ReferrerId, "withdrawnSats", sats);
        // Integer division drops fractions: 5 percent of 250 sats gives 12, and of 19 sats gives
        // 0. A zero share must stop here, because the ledger throws on amounts below 1.
        if (sats * Reward.SatsPercent / 100 is > 0 and var share)
            Get<RewardLedger>().GrantReferral(referral.ReferrerId, share);
    }

    private void Count(string referrerId, string figure, long amount) =>
        DefaultDatabase.Increment($"{ProfileServer.PathOf(referrerId)}/referredGames/{GameId}/{figure}", amount);

    internal sealed record ReferralReward(int SatsPercent, int TicketBonus, long SatsTimeWindowSeconds);

    internal sealed record ReferralLink(string ReferralUrl);

    internal sealed record Invitation(string Code, string UserId);

    internal sealed record Referral(string ReferrerId, long ClaimedAt, bool HasCashedOut);

    internal sealed record ClaimRequest(string ReferralCode);
}
