/*
 * Kills the game at chosen moments of a round and checks at the next start that a paid round is
 * offered again, handed in or refunded. Begin asks for a duel or a league attempt, and Enter also
 * waits until it is dealt, so a test can stop on either side of the deal. Faults with a latency of
 * 60 seconds hold a request open while the game is killed, and are cleared after the relaunch so
 * that recovery can get through. The results are read from the balance, where a duel costs 500 of
 * 2000 bolts, from the tickets and from the league grid.
 */
using Common.Model;
using Rodovazud.Model;
using Rodovazud.UI;

namespace Pellora.Journeys;

/// <summary>The game killed at the moments when a paid duel or league attempt lives only in memory.</summary>
public sealed class StopTests
{
    // A duel's or an attempt's round that the services have not yet settled.
    private const string OpenPaidRounds = """
        SELECT id FROM records AS round WHERE kind = 'round' AND json NOT LIKE '%"isSettled":true%'
        AND (json LIKE '%"duelId":%' OR EXISTS (SELECT 1 FROM records WHERE kind = 'leagueRound' AND id = round.id))
        """;

    /// <summary>
    /// Read afresh at each use, because a relaunch or a new deal puts another round in its place.
    /// </summary>
    private static ISolitaireGameRound Round => SolitaireApp.Instance.GameRunner.CurrentRound.Value;

    [Theory]
    [InlineData(RoundType.Duel)]
    [InlineData(RoundType.League)]
    public void A_paid_round_killed_before_its_first_move_is_offered_again(RoundType kind)
    {
        using var game = GameDriver.LaunchInALeague();
        Enter(game, kind);

        game.Relaunch(killed: true);
        game.WaitFor("Welcome back!");
        game.Tap("Yes");
        game.WaitForDeal();

        Assert.Equal(kind, Round.RoundType);
        // The duel's fee was taken once, 2000 less 500, and resuming does not take it again. A
        // league attempt costs no bolts.
        Assert.Equal(kind == RoundType.Duel ? 1500 : 2000, game.Balances.Bolts);
        game.TapCard("C1");
        game.FinishRound();
        game.Wait(2);
        if (kind == RoundType.League)
            Assert.Equal("SAAAAAAAA", Grid(game));
    }

    [Theory]
    [InlineData(RoundType.Duel)]
    [InlineData(RoundType.League)]
    [InlineData(RoundType.Standard)]
    public void A_round_killed_while_its_finish_is_on_the_way_is_handed_in_at_the_next_start(RoundType kind)
    {
        using var game = GameDriver.LaunchInALeague();
        Enter(game, kind);
        game.TapCard("C1");
        // The reply is held back far longer than the test runs before the kill, so the game dies
        // without knowing whether its finish arrived.
        game.Fault("/user/finish-round", new { latencyMs = 60_000 });
        // A standard round is handed in by dealing the next one, a paid round by finishing it.
        if (kind == RoundType.Standard)
            game.DealAgain();
        else
            game.FinishRound();
        // Enough for the request to set out, but not for its reply to come back.
        game.Frames(2);

        game.Relaunch(killed: true);
        game.ClearFaults();
        game.WaitForDeal();
        game.Wait(1);

        Assert.Empty(game.All<PopupView>());
        // Exactly one ticket: the round was neither lost nor counted twice.
        Assert.Equal(1, game.Sdk.Tickets);
        if (kind == RoundType.League)
            Assert.Equal("SAAAAAAAA", Grid(game));
        else if (kind == RoundType.Duel)
            Assert.Equal(20, Assert.Single(game.Sdk.BettingService.ActiveDuels.Value).Data.Score);
    }

    [Theory]
    [InlineData(RoundType.Duel, true)]
    [InlineData(RoundType.League, true)]
    [InlineData(RoundType.Duel, false)]
    [InlineData(RoundType.League, false)]
    public void A_paid_round_whose_time_ran_out_while_the_game_was_closed_is_handed_in_as_it_stood(RoundType kind, bool isDealt)
    {
        using var game = GameDriver.LaunchInALeague();
        if (isDealt)
        {
            Enter(game, kind);
            game.TapCard("C1");
        }
        else
        {
            // Saved from its start reply, and stopped before the dealer shows a card of it.
            game.Fault("/disclose", new { latencyMs = 60_000 });
            Begin(game, kind);
            // The round is current as soon as its start reply is in, while the held-back disclose
            // keeps its cards from being dealt. Killing any earlier would test a start without a
            // reply instead.
            game.WaitUntil(() => Round.RoundType == kind);
        }

        game.Relaunch(killed: true, after: TimeSpan.FromDays(1));
        game.ClearFaults();
        game.WaitForDeal();
        game.WaitFor("Round handed in");
        game.Tap("Okay");
        game.Wait(1);

        Assert.Equal(RoundType.Standard, Round.RoundType);
        Assert.Empty(game.Cloud.Store.Query(OpenPaidRounds, row => row.GetString(0)));
        // A dealt round had one card played, so it earns a ticket, and a dealt duel keeps its fee:
        // (1, 1500). A duel that was never dealt earns nothing and gets its fee back: (0, 2000). A
        // league attempt leaves the bolts at 2000 either way.
        Assert.Equal((isDealt ? 1 : 0, kind == RoundType.Duel && isDealt ? 1500 : 2000), (game.Sdk.Tickets, game.Balances.Bolts));
        Assert.Empty(game.All<PopupView>());
    }

    [Fact]
    public void An_attempt_that_gives_way_to_a_standard_round_is_kept_until_that_round_is_dealt()
    {
        using var game = GameDriver.LaunchInALeague();
        Enter(game, RoundType.League);
        game.TapCard("C1");
        game.Fault("/user/start-round", new { latencyMs = 60_000 });
        // The new round's start is held back by the fault, so at the kill the attempt has been
        // given up on screen but nothing has been dealt in its place.
        SolitaireApp.Instance.GameRunner.StartStandardRoundIfNotAlreadyRunning();
        game.Frames(2);

        game.Relaunch(killed: true);
        game.ClearFaults();
        game.Tap("Yes");
        game.WaitForDeal();

        // The one move shows that the attempt itself came back, not a fresh deal of it.
        Assert.Equal((RoundType.League, 1), (Round.RoundType, Round.Game?.moves));
    }

    [Theory]
    [InlineData(RoundType.Duel, "{}", "the reply has no \"msg\"")]
    [InlineData(RoundType.League, "<html>", "The server's reply cannot be read.")]
    public void A_paid_start_whose_reply_is_garbled_costs_nothing(RoundType kind, string body, string alert)
    {
        using var game = GameDriver.LaunchInALeague();
        game.Fault("/user/start-round", new { body });
        game.Allow(alert);

        Begin(game, kind);
        // The garbled reply has to be met before the kill, or the relaunch would only repeat the
        // case of a reply that never came.
        game.WaitUntil(() => game.FatalError.Length > 0);
        Assert.Contains(alert, game.FatalError);

        game.Relaunch(killed: true);
        game.ClearFaults();
        game.WaitForDeal();
        game.Wait(1);
        Assert.Equal(2000, game.Balances.Bolts);
        // All nine attempts still begin with the letter they had before the start, so none was
        // used up.
        Assert.Equal("AAAAAAAAA", Grid(game));
    }

    [Theory]
    [InlineData("boltDuel", "tier1")]
    [InlineData("dailyGroupAttempt", "attempt1")]
    public void A_paid_start_that_the_server_took_before_a_kill_costs_nothing(string type, string id)
    {
        using var game = GameDriver.LaunchInALeague();
        var token = game.Await(game.Sdk.Core.AuthControl.FetchBearerToken());
        var intent = new Dictionary<string, object>
        {
            ["type"] = type, [type == "boltDuel" ? "tierId" : "attemptId"] = id, ["currentBolts"] = 2000,
        };
        // Sent past the game straight to the server, which leaves the state of a kill between the
        // server's acceptance and the game's hearing of it: the round is paid for, but the game
        // has saved nothing.
        Assert.Equal("Success", game.Send("POST", Hosts.Economy + "/user/start-round", new { intent }, token).Message);
        game.Wait(1);
        // Proves that the start really took effect, so that the refund below has something to
        // undo: the duel took 500 bolts, the attempt changed the first letter of the grid.
        Assert.Equal(type == "boltDuel" ? (1500, "AAAAAAAAA") : (2000, "MAAAAAAAA"), (game.Balances.Bolts, Grid(game)));

        game.Relaunch(killed: true);
        game.WaitForDeal();
        game.Wait(1);

        Assert.Empty(game.All<PopupView>());
        Assert.Equal((2000, "AAAAAAAAA"), (game.Balances.Bolts, Grid(game)));
    }

    /// <summary>
    /// Does nothing for a standard round, as the launched game already has one on the table.
    /// </summary>
    private static void Enter(GameDriver game, RoundType kind)
    {
        if (kind != RoundType.Standard)
            game.WaitForNextDeal(() => Begin(game, kind));
    }

    /// <summary>
    /// Returns without waiting for the deal, so that a test can stop the game or spoil the reply
    /// before any card is shown.
    /// </summary>
    private static void Begin(GameDriver game, RoundType kind)
    {
        if (kind == RoundType.Duel)
        {
            game.TapEach("duel", "New duel", "tier1", "pay_and_play");
            return;
        }
        game.Sdk.LeagueService.RequestStartFirstAttemptPopup(hasJustJoinedLeagues: true);
        game.Tap("Start attempt 1");
    }

    /// <summary>
    /// Shortens each attempt's state to its first letter, in grid order, so "SAAAAAAAA" means that
    /// only the first of nine has changed.
    /// </summary>
    private static string Grid(GameDriver game) =>
        string.Concat(game.Sdk.LeagueService.LeaguePlayers.CurrentPlayerGrid.Select(state => state.ToString()[0]));
}
