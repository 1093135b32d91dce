/*
 * Checks the daily leagues: joining a group, the rounds that rivals play, the player's own
 * attempts, and the settling of a finished day. A test joins through LeagueApp.Join, moves the
 * test clock, and then reads the group's node straight from the economy database, or the player's
 * bank, to see what the server wrote. Time alone does not move the player to a new group; that
 * takes another assignment request, which also settles the day before. Some tests call
 * LeagueServer directly, since the value that RoundFinished returns is part of what they check.
 */
using Pellora.LocalServices.Economy;
using Pellora.LocalServices.Leagues;

namespace Pellora.LocalServices.Tests;

// The test clock starts at 10:00 UTC, in the day's second period.
public sealed class LeagueServerTests
{
    [Fact]
    public void A_group_is_kept_for_its_day_and_stays_held_after_it()
    {
        using var app = new LeagueApp();
        Assert.Null(app.LeagueData.Json["data"]);

        var joined = app.Join();
        Assert.Equal("league_indigo", joined.LeagueId);
        // Membership and GroupId are records, so this compares their values: joining again on the
        // same day must give the same league and group.
        Assert.Equal(joined, app.Join());
        Assert.Equal(20, app.Node(joined)["members"]!.AsObject().Count);

        app.SkipTime(TimeSpan.FromDays(3));
        app.Restart();
        Assert.Equal(joined, app.LeagueData.DataAs<Membership>());
    }

    [Fact]
    public void Only_a_vip_rival_plays_attempts_outside_their_periods()
    {
        // The fixed seed makes the plans the same on each run. Both calls of Attempts draw from
        // this one generator, so swapping them would change the plans that each gets.
        var random = new Random(1);

        Assert.All(Attempts(isVip: false), attempt => Assert.True(IsInItsPeriod(attempt)));
        Assert.Contains(Attempts(isVip: true), attempt => !IsInItsPeriod(attempt));

        List<RivalRound> Attempts(bool isVip) =>
        [
            .. Enumerable.Range(0, 100).SelectMany(_ => new RivalDay("rival", JoinedAt: 0, isVip, Skill: 0.5, Activity: 1).Plan(random))
                .Where(round => round.Attempt is not null),
        ];
        // A day has three periods of eight hours with three attempts each. Attempt 4 gives (4 - 1)
        // / 3 = 1 and belongs to hours 8 to 15, for which Hours / 8 is 1 as well. JoinedAt is 0,
        // so the times count from a midnight.
        static bool IsInItsPeriod(RivalRound round) => TimeSpan.FromMilliseconds(round.At).Hours / 8 == (round.Attempt - 1) / 3;
    }

    [Fact]
    public void Rivals_play_their_rounds_on_time_even_while_the_game_is_closed_and_stop_at_midnight()
    {
        using var app = new LeagueApp();
        var group = app.Join();
        // The plan is read before the clock moves, to have something to hold the shown scores
        // against. Rounds without an attempt number are left out because ShownScore finds a score
        // by that number.
        var planned = new Table<DailyGroup>(app.Cloud, "dailyGroup").Find(group.DailyGroup.Id)!.Upcoming
            .FindAll(round => round.Attempt is not null);
        Assert.NotEmpty(planned);

        app.SkipTime(TimeSpan.FromHours(6));
        // It is 16:00 now. A round due by then shows its score, and a later one must not show yet,
        // which ShownScore reports as null.
        Assert.All(planned, round => Assert.Equal(round.At <= App.Clock.UnixMilliseconds ? round.Score : null, ShownScore(round)));

        // Setting the time directly brings the clock to midnight without running the game, so the
        // rounds of these eight hours can only be caught up after the restart.
        app.Time.Now += TimeSpan.FromHours(8);
        app.Restart();
        Assert.All(planned, round => Assert.Equal(round.Score, ShownScore(round)));

        var final = app.Node(group).ToJsonString();
        app.SkipTime(TimeSpan.FromDays(1));
        Assert.Equal(final, app.Node(group).ToJsonString());

        int? ShownScore(RivalRound round) =>
            (int?)app.Node(group)["records"]?[round.RivalId]?["attempts"]?[$"attempt{round.Attempt}"]?["score"];
    }

    [Fact]
    public void An_attempt_is_used_at_its_start_and_scores_only_once_and_only_on_its_day()
    {
        using var app = new LeagueApp(new { leagues = new { firstLeague = 3 } });
        var (server, user) = (app.Cloud.Get<LeagueServer>(), app.UserId);
        server.RoundFinished(user, "before joining", 700);
        var group = app.Join();

        server.AttemptStarted(user, "first", "attempt1");
        Assert.Null(Record()["attempts"]!["attempt1"]!["score"]);
        server.AttemptStarted(user, "repeat", "attempt1");
        server.AttemptStarted(user, "forged", "attempt10");
        server.AttemptStarted(user, "late", "attempt2");
        // A round that holds a valid attempt returns 2 and others return 1. The repeat fails
        // because attempt1 is already used, and the forged one because attempts end at 9.
        Assert.Equal([2, 1, 1, 1], new[] { ("first", 900), ("repeat", 5000), ("forged", 5000), ("casual", 300) }.Select(Finish));

        // Fourteen hours after 10:00 it is midnight, so the attempt begun the day before can no
        // longer score, and a new one cannot be begun in the old group.
        app.SkipTime(TimeSpan.FromHours(14));
        server.AttemptStarted(user, "stale", "attempt3");
        Assert.Equal([1, 1], new[] { ("late", 5000), ("stale", 5000) }.Select(Finish));

        // The second attempt stays used without a score, while attempt3 and attempt10 left no
        // entry.
        Assert.Equal([900, null], Record()["attempts"]!.AsObject().Select(attempt => (int?)attempt.Value?["score"]));
        // The best score is still the 700 from before joining. The casual 300 is lower, and
        // neither the 900 of the attempt nor any of the 5000s counts towards it.
        Assert.Equal(700, (int?)Record()["dailyBestScore"]);

        float Finish((string Id, int Score) round) => server.RoundFinished(user, round.Id, round.Score);
        JsonNode Record() => app.Node(group)["records"]![user]!;
    }

    [Theory]
    [InlineData(0, true, "league_blue", 0)]
    [InlineData(0, false, "league_indigo", 0)]
    [InlineData(3, false, "league_green", 0)]
    [InlineData(5, true, "league_pink", 1)]
    [InlineData(5, false, "league_orange", 0)]
    public void The_next_assignment_settles_the_day_once(int firstLeague, bool scores, string nextLeague, int spins)
    {
        // Idle rivals all tie at 0, where the player, who joined last, ranks last.
        using var app = new LeagueApp(new { leagues = new { firstLeague, rivalActivity = 0 } });
        var bank = app.Cloud.Get<Bank>();
        var before = bank.Open(app.UserId);
        // The league is noted before the day is settled, because the reward depends on the league
        // that was played and not on the next one.
        var displayId = app.Join().LeagueId["league_".Length..];
        if (scores)
            app.Cloud.Get<LeagueServer>().RoundFinished(app.UserId, "round", 10);

        app.SkipTime(TimeSpan.FromDays(1));
        app.Join();

        // With idle rivals, any score puts the player first and no score puts them last of 20.
        var reward = app.Cloud.Get<EconomyServer>().Config.LeagueReward(displayId, scores ? 1 : 20);
        // This further assignment must not settle the day again; a second payment would show in
        // the balances read next. The Xp is compared without a starting value, so a newly opened
        // bank has to begin at 0.
        Assert.Equal(nextLeague, app.Join().LeagueId);
        var after = bank.Read(app.UserId);
        Assert.Equal((before.Bolts + reward.Bolts, reward.Xp, before.AvatarSpins + spins), (after.Bolts, after.Xp, after.AvatarSpins));
    }

    private sealed record GroupId(string DayId, string Id);

    private sealed record Membership(string LeagueId, GroupId DailyGroup);

    private sealed class LeagueApp(object? settings = null) : LocalCloudApp(settings)
    {
        public ServerReply LeagueData => Get($"{Hosts.Economy}/user/games/{GameId}/league-data");

        public Membership Join() => Post(Hosts.Economy + "/user/assign-daily-group").DataAs<Membership>();

        /// <summary>
        /// The path is built from the membership that the caller holds, so a group can still be
        /// read after its day is over.
        /// </summary>
        public JsonNode Node(Membership held) =>
            Cloud.EconomyDatabase.Get($"dailyGroups/{GameId}/{held.DailyGroup.DayId}/{held.DailyGroup.Id}")!;
    }
}
