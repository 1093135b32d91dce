using Pellora.LocalServices.Auth;
using Pellora.LocalServices.Bootup;
using Pellora.LocalServices.Economy;

namespace Pellora.LocalServices.Avatars;

/// <summary>Gives a player with an account a few cubes once in each UTC day.</summary>
public sealed class VipBonus(LocalCloud cloud) : LocalService(cloud)
{
    public override void MapRoutes(Router router) => router.Post(AvatarServer.Address + "/claim-daily-vip-rewards", Claim);

    // The client reads only the HTTP status of this call, so that is where its refusals go.
    private Reply Claim(Call call)
    {
        var lastClaim = Bank.PathOf(call.UserId) + "/lastClaimVipRewardsDay";
        var today = LeagueRules.DayId(App.Clock.UtcNow);
        if (Get<LocalAuth>().FindUser(call.UserId) is not { IsAnonymous: false })
            throw Refusal.Http(409, "The daily bonus needs an account.");
        if (EconomyDatabase.Get<string>(lastClaim) == today)
            throw Refusal.Http(409, "Today's bonus is already claimed.");

        var cubes = (int?)Get<BootupServer>().Record()["gameBootupConfig"]?["dailyVipCubesReward"] ?? 0;
        Get<Bank>().Credit(call.UserId, cubes: cubes);
        EconomyDatabase.Set(lastClaim, today);
        return Reply.Ok(new Claimed(cubes));
    }

    internal sealed record Claimed(int ClaimedCubes);
}
