/*
 * Drives the running game through GameDriver while its servers answer with errors, delays or
 * malformed replies. Some tests inject a fault into one call with Fault, and others replace the
 * replies with a fixed list through Script, whose server also records the request bodies. They
 * then check the alerts, the ticket total and what is kept for a later attempt. Waiting goes
 * through the driver, and elapsed time is read from the app's clock.
 */
using System.Security.Cryptography;
using Common.Model;
using Rodovazud.Logic;
using Rodovazud.Model;

namespace Rodovazud.Tests;

/// <summary>The running game against replies that the local services never give.</summary>
public sealed class RoundProtocolTests : IDisposable
{
    private const string Cooldown = """{ "msg": "Cooldown", "data": { "cooldownSeconds": 2.5 } }""";
    private const string Started = """{ "msg": "Success", "data": { "roundId": "r", "dealId": "d", "dealerUrl": "https://d.invalid" } }""";

    /// <summary>
    /// xUnit creates a new instance for each test case, so each one starts with a freshly launched
    /// game and disposes of it afterwards.
    /// </summary>
    private readonly GameDriver _game = GameDriver.LaunchWith(Deals.WonByTaps);

    private KelvoSDK Sdk => _game.Sdk;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_cooldown_blocks_the_table_with_a_countdown_until_the_deal_comes()
    {
        _game.Configure(new { rounds = new { cooldownSeconds = 8 } });

        _game.WaitForNextDeal(() =>
        {
            SolitaireApp.Instance.GameRunner.StartNewRound();
            _game.WaitFor("Shuffling a new deal");
            _game.Screenshot("table/cooldown");
            // Input must stay blocked while the countdown shows, or the player could go on with
            // the old table.
            Assert.True(Sdk.WorksInProgress.BlockInput(App.Clock.UtcNow));
        });

        Assert.False(_game.Sees("Shuffling a new deal"));
    }

    /// <summary>
    /// Five requests are the limit. Four cooldowns leave the fifth request for the success, while
    /// after five cooldowns the waiting success is never fetched. The remaining cases are replies
    /// that end the start at the first request.
    /// </summary>
    [Theory]
    [InlineData(4, Started, null)]
    [InlineData(5, Started, "Could not start a new round - number of attempts exceeded")]
    [InlineData(0, """{ "msg": "Closed" }""", "Could not start a new league round: Closed")]
    [InlineData(0, "null", "Could not start a new round - the reply has no \"msg\"")]
    [InlineData(0, "{}", "Could not start a new round - the reply has no \"msg\"")]
    [InlineData(0, """{ "msg": "Success" }""", "Could not start a new round - the reply has no \"data\"")]
    [InlineData(0, """{ "msg": "Success", "data": {} }""", "Could not start a new round - the reply has no \"roundId\"")]
    public void A_start_waits_out_five_cooldowns_at_most_and_fails_clearly(int cooldowns, string lastReply, string? error)
    {
        var server = Script([.. Enumerable.Repeat(Cooldown, cooldowns), lastReply]);
        var began = App.Clock.UtcNow;

        var failure = Record.Exception(() => _game.Await(Sdk.EsportsService.RequestStartRound(null)));

        Assert.Equal(error, failure?.Message);
        Assert.Equal(Math.Min(5, cooldowns + 1), server.Bodies.Count);
        // The pause follows the fifth cooldown too, so five of them take 12.5 seconds before the
        // failure is reported.
        Assert.Equal(2.5 * cooldowns, (App.Clock.UtcNow - began).TotalSeconds, tolerance: 0.5);
        Assert.Equal(["gameId", "platformId"], server.Bodies[0].AsObject().Select(member => member.Key));
    }

    [Theory]
    [InlineData("""{ "data": { "totalPlayerTickets": 12 } }""", 12)]
    [InlineData("""{ "data": {} }""", 40)]
    [InlineData("{}", 40)]
    [InlineData("null", 40)]
    public void A_finish_changes_the_tickets_only_when_it_brings_a_total(string reply, int tickets)
    {
        Script(reply);
        // Sets a known total first, so that a reply without one can be seen to leave 40 in place
        // rather than reset it.
        Sdk.CloudTournament.RefreshPlayerTickets(40);

        _game.Await(Sdk.EsportsService.FinishStandardRound("r", [], new Dictionary<string, object>()));

        Assert.Equal(tickets, Sdk.Tickets);
    }

    /// <summary>
    /// C1 is worth one ticket. An unreadable reply or a 500 leaves the result unconfirmed, so it is
    /// sent again after the restart and the ticket arrives. A 404 is a refusal, so the result is
    /// dropped and the total stays 0.
    /// </summary>
    [Theory]
    [InlineData("[]", null, "could not be confirmed: The server's reply cannot be read.", 1)]
    [InlineData(null, 500, "could not be confirmed: Status code: 500", 1)]
    [InlineData(null, 404, "would not take your last round: Status code: 404", 0)]
    public void A_finish_that_fails_is_told_and_sent_again_at_the_next_start_unless_it_is_refused(
        string? body, int? status, string alert, int tickets)
    {
        _game.TapCard("C1");
        _game.Fault("/user/finish-round", new { body, status });
        _game.DealAgain();
        _game.WaitFor(alert);
        _game.Tap("Okay");

        // The fault must be gone before the restart, because the result is sent again at that
        // start.
        _game.ClearFaults();
        _game.Restart();
        _game.WaitForDeal();
        _game.Wait(1);

        Assert.Equal(tickets, Sdk.Tickets);
        Assert.False(_game.Sees("Round not"));
    }

    [Fact]
    public void A_finish_that_fails_while_its_result_cannot_be_kept_says_so_and_keeps_it_once_it_can()
    {
        var kept = SolitaireGameStateSaveHandler.SavePath + UnconfirmedResults.FileName;
        _game.Allow("Could not save the round");
        _game.TapCard("C1");
        _game.Fault("/user/finish-round", new { status = 500 });

        // The write's unfinished copy cannot be made while a folder stands in its place.
        Directory.CreateDirectory(kept + ".tmp");
        _game.DealAgain();
        _game.WaitFor("could not be kept");
        // The folder goes away before the alert is closed, so the attempt to keep the result that
        // follows can succeed.
        Directory.Delete(kept + ".tmp");
        _game.Tap("Okay");
        _game.Wait(1.5);

        Assert.Contains("move C1", File.ReadAllText(kept));
    }

    [Fact]
    public void A_submitted_score_raises_the_tickets_at_once_and_a_failure_takes_them_back()
    {
        var (submitter, round) = (new ScoreSubmitter(Sdk.ScoreService), _game.Board.Game);
        _game.TapCard("C1", "D1");
        _game.Await(submitter.SubmitResult(round, 5));
        _game.Wait(1);
        Assert.Equal(2, Sdk.Tickets);

        // The two seconds of latency leave time to see the raised total of 4 after one second,
        // before the failure arrives.
        _game.Fault("/submit-score", new { status = 500, latencyMs = 2000 });
        var failing = submitter.SubmitResult(round, 5);
        _game.Wait(1);
        Assert.Equal(4, Sdk.Tickets);
        Assert.Throws<HttpException>(() => _game.Await(failing));
        // Only the failed submission's two tickets are taken back, and those of the first one
        // remain.
        Assert.Equal(2, Sdk.Tickets);
    }

    [Fact]
    public void The_dealer_s_faces_are_put_in_the_order_asked_and_too_few_are_fatal()
    {
        // The reply lists 49 before 51 and gives 51 twice. Asked for 51 and 49, the dealer must
        // return value 0 (C1) and then value 13 (S1), so the first entry for an index counts.
        const string Reply = """{ "secrets": [{ "index": 49, "value": 13 }, { "index": 51, "value": 0 }, { "index": 51, "value": 5 }] }""";
        Script(Reply, Reply, "not JSON");
        var dispatcher = new DealerRequestDispatcher("https://d.invalid", Sdk);
        ISolitaireDealer dealer = new RemoteDealer("d", dispatcher);
        _game.Allow("Disclosed cards number mismatch", "JsonException");

        Assert.Equal(["C1", "S1"], _game.Await(dealer.DiscloseCards([51, 49], "hash")));
        // Index 7 is not in the reply, so one face is missing.
        _game.Await(dealer.DiscloseCards([51, 7], "hash"));
        Assert.Contains("Disclosed cards number mismatch", _game.FatalError);

        var unanswered = dealer.DiscloseCards([51], "hash");
        _game.WaitUntil(() => dispatcher.HasFatalErrors);
        // An unreadable reply leaves the request pending and does not hand the game made-up faces.
        // The dispatcher's fatal state is what reports the failure.
        Assert.False(unanswered.IsCompleted);
    }

    /// <summary>
    /// The value 52 is one past the last card, 51, and is treated like a missing face.
    /// </summary>
    [Theory]
    [InlineData("start-round", "<html>", "The server's reply cannot be read.")]
    [InlineData("start-round", """{ "msg": "Cooldown" }""", "the reply has no \"data\"")]
    [InlineData("disclose", "{}", "Disclosed cards number mismatch")]
    [InlineData("disclose", """{ "secrets": [{ "index": 25, "value": 52 }] }""", "Disclosed cards number mismatch")]
    [InlineData("claim-free-bolts", "<html>", "The server's reply cannot be read.")]
    [InlineData("client-config", "null", "The game economy sent no client configuration.")]
    [InlineData("client-config", """{ "status": 200, "data": {} }""", "The client configuration has no")]
    public void A_garbled_reply_ends_in_the_fatal_alert(string call, string body, string alert)
    {
        _game.Fault(call, new { body });
        _game.Allow("");

        // Reaches each faulted call the way the game does: tapping C1 uncovers a card whose face
        // must be asked for, and the client configuration is requested by launching again.
        Action makeCall = call switch
        {
            "start-round" => SolitaireApp.Instance.GameRunner.StartNewRound,
            "disclose" => () => _game.TapCard("C1"),
            "claim-free-bolts" => Sdk.EsportsService.ClaimFreeBolts,
            _ => () => _game.Relaunch(),
        };
        makeCall();

        _game.WaitUntil(() => _game.FatalError is { Length: > 0 });
        Assert.Contains(alert, _game.FatalError);
    }

    [Fact]
    public void A_score_that_cannot_be_encrypted_is_neither_sent_nor_counted()
    {
        _game.TapCard("C1");
        // Taking over the server after C1 is played keeps the play itself out of the recorded
        // requests.
        var server = Script();
        _game.Allow("Failed to encrypt");

        // No configuration that loads has a passphrase that the cipher refuses.
        typeof(KelvoConfig).GetProperty(nameof(KelvoConfig.Passphrase))?.SetValue(Sdk.Core.KelvoConfig, null);
        var submission = new ScoreSubmitter(Sdk.ScoreService).SubmitResult(_game.Board.Game, 5);

        Assert.Throws<CryptographicException>(() => _game.Await(submission));
        // Even the early raise of the total must not happen, though C1 would bring one ticket.
        Assert.Equal((0, 0), (server.Bodies.Count, Sdk.Tickets));
    }

    [Fact]
    public void An_unreadable_duel_does_not_keep_the_others_from_loading()
    {
        var round = _game.Await(Sdk.BettingService.StartDuelRound("tier1"));
        _game.Deal(round.DealerUrl, round.DealId);
        // Puts a record with a number for its opponent beside the valid duel, so that both are
        // read at the next launch.
        _game.Cloud.EconomyDatabase.Set($"matches/{_game.UserId}/{Sdk.GameId}/duels/bad", TestJson.ToNode(new { type = "boltDuel", opponent = 5 }));
        _game.Allow("Could not");

        _game.Relaunch(killed: true);
        _game.WaitForDeal();

        Assert.Equal(round.DuelId, Assert.Single(Sdk.BettingService.ActiveDuels.Value).DuelId);
        Assert.Empty(_game.FatalError);
    }

    private ScriptedServer Script(params string[] replies) => ScriptedServer.TakeOver(_game, replies);
}
