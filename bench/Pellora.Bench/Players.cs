using System.Text.Json.Nodes;

namespace Pellora.Bench;

/// <summary>Data folders with a history, made by playing without a window.</summary>
internal static class Players
{
    private const int RoundsADay = 5;

    /// <summary>
    /// A signed-in player with a robot, who played rounds, a duel and the league and won a prize on each of these days.
    /// One who <paramref name="cameToday"/> has had what greets the day's first launch: the bonus, and the free spin.
    /// </summary>
    public static TempFolder Returning(int days, bool cameToday = false)
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps, new JsonObject());
        game.LinkAccount();
        game.GiveAvatar();
        for (var day = 0; day < days; day++)
        {
            game.SkipTime(TimeSpan.FromDays(1));
            PlayADay(game);
        }
        if (cameToday)
        {
            game.Await(game.Sdk.Services.AvatarService.ClaimVipBonusCubes());
            var bank = game.Server<LocalServices.Economy.Bank>();
            bank.Debit(game.UserId, spins: bank.Read(game.UserId).AvatarSpins);
        }

        // The real game goes on from the driver's date.
        var folder = new TempFolder();
        var settings = new JsonObject
        {
            ["clockOffsetMinutes"] = Math.Ceiling((game.Time.Now - DateTimeOffset.UtcNow).TotalMinutes),
            ["rounds"] = new JsonObject { ["deal"] = "wonByTaps" },
            ["liveOps"] = new JsonObject { ["campaigns"] = false },
        };
        game.Relaunch(whileClosed: () => Copy(game.DataFolder.Path, folder.Path));
        File.WriteAllText(folder.Combine("local-services.json"), settings.ToJsonString());
        return folder;
    }

    private static void PlayADay(GameDriver game)
    {
        var (economy, duels) = (game.Sdk.EsportsService, game.Sdk.BettingService);
        var noAnalytics = new Dictionary<string, object>();
        game.Wait(1);
        game.Await(game.Sdk.LeagueService.AssignDailyGroup());
        for (var round = 0; round < RoundsADay; round++)
            game.Await(economy.FinishStandardRound(game.Await(economy.StartStandardRound()).RoundId, [], noAnalytics));

        game.Await(duels.ClaimDuelRewards([.. duels.UnclaimedDuels.Value.Select(duel => duel.DuelId)]));
        game.Server<LocalServices.Economy.Bank>().Credit(game.UserId, bolts: 500);
        game.Await(duels.FinishDuelRound(game.Await(duels.StartDuelRound("tier1")).RoundId, [], noAnalytics));
        game.WinPrize(10);
        game.ClaimInBackground();
    }

    public static void Copy(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            AtomicFile.WriteAllBytes(Path.Combine(to, Path.GetRelativePath(from, file)), File.ReadAllBytes(file));
    }
}
