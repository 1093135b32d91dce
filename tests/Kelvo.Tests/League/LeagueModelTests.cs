/*
 * Checks the league model in memory: periods, ranking, attempt grids, description text, zones and
 * configuration. Tests about players set up a TestApp and then call Players, which joins a
 * LeaguePlayers for the user "me" to a LeagueTime driven by _clock and loads a first group from
 * JSON. From there a test moves time by assigning _clock, or changes the data through
 * RefreshMembers, and reads the latest published values. The other tests build their subject
 * directly.
 */
using System.Globalization;
using static Zarvo.Kelvo.League.LeagueTime;

namespace Zarvo.Kelvo.Tests;

public sealed class LeagueModelTests
{
    /// <summary>
    /// The test runner builds a new instance for each test, so every test starts at 10:00:00 UTC,
    /// in the second period, whatever another one assigned here.
    /// </summary>
    private readonly Variable<DateTime> _clock = new(At("10:00:00"));

    /// <summary>
    /// 08:00:00 still counts as the first period. The countdown runs to the end of the day, not of
    /// the period: 08:00:01 leaves 15:59:59, and exact midnight leaves a full day, which TimeSpan
    /// prints as 1.00:00:00.
    /// </summary>
    [Theory]
    [InlineData("00:00:00", Period.First, "1.00:00:00")]
    [InlineData("08:00:00", Period.First, "16:00:00")]
    [InlineData("08:00:01", Period.Second, "15:59:59")]
    [InlineData("23:59:59", Period.Third, "00:00:01")]
    public void A_boundary_belongs_to_the_earlier_period_and_the_countdown_runs_to_midnight(string time, Period period, string remaining)
    {
        using var leagueTime = new LeagueTime(Observable.Just(At(time)));

        Assert.Equal(("2026-12-20", period), (leagueTime.CurrentDay.Value, leagueTime.CurrentPeriod.Value));
        Assert.Equal(remaining, leagueTime.CurrentPeriodTimeRemaining.Latest().ToString());
    }

    [Fact]
    public void Periods_are_displayed_in_whole_local_hours()
    {
        using var app = new TestApp();

        Assert.Equal(["", "12am - 8am", "8am - 4pm", "4pm - 12am"], Enum.GetValues<Period>().Select(PeriodIntervalDisplay));
    }

    /// <summary>
    /// The score of me is 2000 plus the best three attempts, 1700 + 900 + 500 = 3100, so 5100; the
    /// 100 is left out. The others have no score, so joinedAt in whole seconds decides: early is at
    /// 1, amy (2900) and Zed (2100) both at 2, and the id then puts amy first despite the capital
    /// Z. The stranger has a record but no membership, so it is not listed.
    /// </summary>
    [Fact]
    public void Members_rank_by_daily_best_plus_three_attempts_then_by_the_second_they_joined_then_by_id()
    {
        using var app = new TestApp();
        var players = Players("""
            { "members": { "Zed": { "joinedAt": 2100 }, "amy": { "joinedAt": 2900 }, "early": { "joinedAt": 1000 }, "me": { "level": 2 } },
              "records": { "stranger": { "dailyBestScore": 9999 }, "me": { "level": 3, "dailyBestScore": 2000, "attempts": {
                "attempt1": { "score": 500 }, "attempt2": { "score": 1700 },
                "attempt3": { "score": 900 }, "attempt4": { "score": 100 } } } } }
            """);

        var me = players.CurrentPlayer.Value;
        Assert.Equal(["me", "early", "amy", "Zed"], players.Members.Latest().Select(member => member.UserId));
        Assert.Equal(((3100, "(1,700 + 900 + 500)"), 5100, 3), (me.AttemptBestScores, me.LeagueScore, me.Level));
        Assert.Equal([1, 2, 3], me.Attempts.Where(attempt => attempt.IsTopScore).Select(attempt => attempt.AttemptNumber));
    }

    [Fact]
    public void Only_rivals_without_the_vip_mark_are_bound_to_the_periods()
    {
        using var app = new TestApp();
        var players = Players("""
            { "members": { "me": { "joinedAt": 1000 }, "plain": { "joinedAt": 2000 }, "vip": { "joinedAt": 3000 } },
              "records": { "vip": { "vip": true }, "me": { "attempts": { "attempt1": { "score": 5 }, "attempt2": { "startedAt": 1 } } } } }
            """);
        // Each row is a member and each letter the start of an attempt's state. At 10:00 the plain
        // rival has missed the first period's three attempts and the last three are still B. The
        // second attempt of me was started without a score, so it reads M and the next number is
        // 3.
        Assert.Equal(["SMAAAAAAA", "MMMAAABBB", "AAAAAAAAA"], Grids());

        _clock.Value = At("20:00:00");
        Assert.Equal(["SMAAAAAAA", "MMMMMMAAA", "AAAAAAAAA"], Grids());
        Assert.Equal(3, players.NextAttemptNumber.Value);
        Assert.Equal("League ends in 4h", players.PlayerAttemptDescription.Latest());

        // Ticks that leave the shown text as it was publish nothing; the next minute and the next period do.
        var told = new List<string>();
        players.PlayerAttemptDescription.Subscribe(told.Add);
        // 20:00:01 to 20:01:00 leave 3:59:59 down to 3:59:00, which share the text 3h 59m, so
        // three ticks publish once; 20:01:01 leaves 3:58:59. The leading 4h is the current text,
        // delivered on subscribing.
        foreach (var time in new[] { "20:00:01", "20:00:30", "20:01:00", "20:01:01", "23:59:30" })
            _clock.Value = At(time);
        Assert.Equal(["League ends in 4h", "League ends in 3h 59m", "League ends in 3h 58m", "League ends in 30s"], told);

        IEnumerable<string> Grids() =>
            players.Members.Latest().Select(member => string.Concat(member.Attempts.Select(a => $"{a.State}"[0])));
    }

    [Fact]
    public void The_description_follows_the_attempts_of_each_group_that_arrives_from_the_next_tick()
    {
        using var app = new TestApp();
        _clock.Value = At("20:00:00");
        var players = Players(Played(scored: 9, missed: 0));

        (string Group, string Told)[] groups =
        [
            (Played(scored: 8, missed: 1), "Done for today, with 1 attempt missed"),
            (Played(scored: 6, missed: 3), "Done for today, with 3 attempts missed"),
            (Played(scored: 0, missed: 0), "Play your first attempt"),
            (Played(scored: 9, missed: 0), "All attempts played"),
        ];
        foreach (var (group, told) in groups)
        {
            players.RefreshMembers(Snapshot.Of(group));
            // The new text is due from the next tick, so the clock must move after the refresh and
            // before the read.
            _clock.Value = _clock.Value.AddSeconds(1);
            Assert.Equal(told, players.PlayerAttemptDescription.Latest());
        }

        // Numbers up to scored get a score and the next missed ones a start time alone, which
        // counts as missed; numbers left out stay open.
        static string Played(int scored, int missed) => $$"""
            { "members": { "me": { "joinedAt": 1 } }, "records": { "me": { "attempts": { {{string.Join(", ", Enumerable.Range(1, scored + missed)
                .Select(number => $"\"attempt{number}\": {(number <= scored ? "{ \"score\": 10 }" : "{ \"startedAt\": 1 }")}"))}} } } } }
            """;
    }

    [Fact]
    public void An_unreadable_group_leaves_the_last_one()
    {
        using var app = new TestApp();
        var players = Players("""{ "members": { "first": { "joinedAt": 1 }, "me": { "joinedAt": 5000 } } }""");

        // The numeric zarvoId makes the refresh throw. Had the readable me entry before it been
        // applied, the count and position below would be 1, not 2.
        Assert.Throws<FormatException>(
            () => players.RefreshMembers(Snapshot.Of("""{ "members": { "me": {}, "bad": { "zarvoId": 7 } } }""")));

        Assert.Equal((2, 2), (players.Members.Latest().Count, players.PlayerPosition.Latest()));
    }

    /// <summary>
    /// With six places at each end of ten, promotion covers 1 to 6 and relegation 5 to 10; the
    /// shared places 5 and 6 are promoted.
    /// </summary>
    [Theory]
    [InlineData(3, 2, "PPP-----RR")]
    [InlineData(6, 6, "PPPPPPRRRR")]
    [InlineData(0, 0, "----------")]
    public void Zones_count_from_both_ends_and_promotion_wins(int promote, int relegate, string expected) => Assert.Equal(
        expected,
        string.Concat(Enumerable.Range(1, 10).Select(position =>
            new LeaguesConfiguration.LeagueTransition(promote, relegate).ActionForPosition(position, 10) switch
            {
                LeagueAction.Promote => 'P',
                LeagueAction.Relegate => 'R',
                _ => '-',
            })));

    [Fact]
    public void The_configuration_sorts_keys_as_text_and_matches_group_sizes_exactly()
    {
        var configuration = new LeaguesConfiguration(new[] { 2, 10, 1 }.ToDictionary(
            index => $"league{index}", index => new LeagueConfigData($"id{index}", "blue", new(2), new() { ["members20"] = new(3, 4) })));

        // As text league10 comes before league2, while the reverse order goes by number, so it is
        // not this list turned round.
        Assert.Equal([1, 10, 2], configuration.Configuration.Select(league => league.LeagueIndex));
        Assert.Equal([10, 2, 1], configuration.ConfigurationReverseOrder.Select(league => league.LeagueIndex));
        Assert.Equal([3, 0], new[] { 20, 21 }.Select(size => configuration.ConfigForId("id2").TransitionForMemberCount(size).Promote));
        // id2 gives 1, its zero-based place in the reverse order 10, 2, 1; an unknown id gives 3,
        // the number of leagues.
        Assert.Equal([1, 3], new[] { "id2", "unknown" }.Select(configuration.LeagueNumberForId));
        Assert.Equal(1, configuration.ConfigForId(null).TicketMultiplier);
        Assert.Throws<FormatException>(() =>
            new LeaguesConfiguration(new Dictionary<string, LeagueConfigData> { ["league0"] = new("id", "blue", null, []) }));
    }

    [Fact]
    public void The_stand_by_plug_in_has_every_picture()
    {
        using var app = new TestApp();

        Assert.All(Enum.GetValues<LeagueIconType>(), type => Assert.NotNull(new NullLeaguePlugin().SpriteAssetForId("any", type)));
    }

    private static DateTime At(string time) => DateTimeOffset.Parse($"2026-12-20T{time}Z", CultureInfo.InvariantCulture).UtcDateTime;

    private LeaguePlayers Players(string group)
    {
        var players = new LeaguePlayers(() => "me", new LeagueTime(_clock));
        players.RefreshMembers(Snapshot.Of(group));
        return players;
    }
}
