/*
 * Plays rounds against the local economy and dealer servers and checks what they pay, disclose and
 * refuse. xUnit builds a new instance of the class for each test, so each one has its own
 * EconomyApp and a player without tickets. TicketsAfter reports the player's total and not the pay
 * of one round, so the numbers expected within a test build on one another.
 */
using Rodovazud.Logic;

namespace Pellora.LocalServices.Tests;

public sealed class RoundServerTests : IDisposable
{
    /// <summary>
    /// The hash of an empty command list tells the dealer that cards are asked for before any move.
    /// </summary>
    private static readonly string NoMoves = CommandListSerializer.GetHash([]);

    private readonly EconomyApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Rounds_stay_open_side_by_side_and_across_a_restart_and_each_pays_once()
    {
        var (won, abandoned, untouched) = (_app.Start(), _app.Start(), _app.Start());
        _app.Restart();

        Assert.Equal(364, _app.TicketsAfter(won, EconomyApp.Solution()));
        // Handing in the won round again leaves the total at 364. The three aces then add 3, and
        // the empty list adds nothing, which makes 367 twice.
        Assert.Equal(364, _app.TicketsAfter(won, EconomyApp.Solution()));
        Assert.Equal(367, _app.TicketsAfter(abandoned, EconomyApp.ThreeMoves));
        Assert.Equal(367, _app.TicketsAfter(untouched, []));
    }

    [Fact]
    public void A_list_that_cannot_be_replayed_or_that_follows_a_peek_earns_nothing()
    {
        var (garbled, peeked, coveredUp, honest) = (_app.Start(), _app.Start(), _app.Start(), _app.Start());
        _app.Disclose(peeked, NoMoves, 30);
        // Asking for card 51 before any move is fine, as the honest round shows. Here it was first
        // asked for under a hash that fits no position, and asking again with the proper hash does
        // not make up for that.
        _app.Disclose(coveredUp, "a made-up hash", 51);
        _app.Disclose(coveredUp, NoMoves, 51);
        _app.Disclose(honest, NoMoves, 51, 0);
        _app.Disclose(honest, "moves that came after those handed in", 30);

        // The first three moves would earn 3 tickets by themselves, but one entry that cannot be
        // replayed voids the whole list.
        Assert.Equal(0, _app.TicketsAfter(garbled, [.. EconomyApp.ThreeMoves, "cheat"]));
        Assert.Equal(0, _app.TicketsAfter(peeked, EconomyApp.Solution()));
        Assert.Equal(0, _app.TicketsAfter(coveredUp, EconomyApp.Solution()));
        Assert.Equal(3, _app.TicketsAfter(honest, EconomyApp.ThreeMoves));
    }

    [Fact]
    public void Deals_are_shuffled_whole_and_answer_the_same_when_asked_again()
    {
        // Empty settings replace those that fix the deal, so the dealer shuffles.
        _app.WriteSettings("{}");
        int[] all = [.. Enumerable.Range(0, 52)];
        var (first, second) = (_app.Start(), _app.Start());
        // A card without a value becomes -1, so that it fails the comparison with 0 to 51 instead
        // of being skipped.
        int[] Faces(JsonNode round) =>
            [.. _app.Disclose(round, NoMoves, all).Json["secrets"]?.AsArray().Select(s => (int?)s?["value"] ?? -1) ?? []];

        Assert.Equal(all, Faces(first).Order());
        Assert.Equal(Faces(first), Faces(first));
        Assert.NotEqual(Faces(first), Faces(second));
    }

    [Fact]
    public void Only_its_player_may_see_or_finish_a_round()
    {
        var round = _app.Start();
        // Indexes run from 0 to 51, so 52 is the first one out of range.
        Assert.Equal(400, _app.Disclose(round, NoMoves, 52).HttpStatus);
        Assert.Equal(401, _app.Send("POST", Hosts.Dealer + "/disclose", "{}", "stale").HttpStatus);

        _app.SignInAsNewUser();
        Assert.Equal(400, _app.Disclose(round, NoMoves, 0).HttpStatus);
        Assert.Equal(404, _app.Finish(round, EconomyApp.ThreeMoves).HttpStatus);
    }

    [Fact]
    public void Only_a_flood_of_starts_is_made_to_wait()
    {
        for (var start = 0; start < 12; start++)
            Assert.Equal("Success", _app.Call("/user/start-round", new { }).Message);
        Assert.Equal("Cooldown", _app.Call("/user/start-round", new { }).Message);

        _app.SkipTime(TimeSpan.FromSeconds(3));
        Assert.Equal("Success", _app.Call("/user/start-round", new { }).Message);
    }

    [Fact]
    public void A_submitted_score_counts_once_and_only_under_the_right_passphrase()
    {
        ServerReply Submit(string text) => _app.Post(Hosts.Backend + "/api/v0/submit-score?buildType=play", new { data = new[] { text } });
        var score = SaltedCipher.Encrypt("""{"tickets":7}""", _app.Cloud.Game.PlayPassphrase);

        // The same encrypted text goes in twice, and the total stays at 7 instead of growing to
        // 14.
        Submit(score);
        Assert.Equal(7, (int?)Submit(score).Data["totalPlayerTickets"]);
        Assert.Equal(400, Submit(SaltedCipher.Encrypt("""{"tickets":7}""", "wrong")).HttpStatus);
        Assert.Equal(400, Submit("").HttpStatus);
    }
}
