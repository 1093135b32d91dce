/*
 * Breaks rounds off in different ways and checks what the next start or the healer makes of them.
 * The saved round is a file that SolitaireGameStateSaveHandler reads and writes; tests damage,
 * block or lock it around a relaunch. The dealer is silenced through faults on "/disclose", which
 * bring up the healer's overlay. Relaunch with killed set stops the game where it stands, while
 * Restart quits it in the normal way, and the difference decides what is written last.
 */
using Rodovazud.Model;
using Rodovazud.UI;

namespace Pellora.Journeys;

/// <summary>Rounds that are cut short by quitting, a damaged file or a silent dealer.</summary>
public sealed class RecoveryTests
{
    [Fact]
    public void A_round_left_midway_is_offered_again_until_it_is_declined()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        game.TapCard("C1", "D1", "H1");
        game.TapStock();
        game.Wait(3);
        var played = Seconds(game.TextOf("time"));

        // The clock goes on from where the round was left, whether the game was quit or stopped where it stood.
        foreach (var killed in new[] { false, true })
        {
            game.Relaunch(killed);
            game.WaitForGameScene();
            game.Screenshot("table/continue");
            game.Tap("Yes");
            game.WaitForDeal();
            game.Settle();
            // Three aces and one draw are restored: 75 points, 3 tickets, S1 turned up on T7 and
            // D8 on the waste. The loop expects the same both times, so continuing must not add to
            // them.
            Assert.Equal(("75", "3"), (game.TextOf("score"), game.TextOf("tickets")));
            Assert.Equal(("- - - S1", "D8"), (game.PileText("T7"), game.PileText("W")));
            // The clock may gain up to 2 seconds while the game starts, but must not fall back or
            // count the time away.
            Assert.InRange(Seconds(game.TextOf("time")), played, played + 2);
        }

        game.Restart();
        game.Tap("No");
        game.WaitForDeal();
        // Declining starts from nothing, tickets included.
        Assert.Equal(("0", 0), (game.TextOf("score"), game.Sdk.Tickets));
    }

    [Fact]
    public void A_move_that_could_not_be_saved_is_saved_once_the_disk_takes_writes_again()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        game.Allow("Could not save the round");
        var saved = SolitaireGameStateSaveHandler.SavePath + SolitaireGameStateSaveHandler.FileName;

        // The write's unfinished copy cannot be made while a folder stands in its place.
        Directory.CreateDirectory(saved + ".tmp");
        game.TapCard("C1");
        // The move is missing, but the file can still be read: a failed write must leave the last
        // good save alone.
        Assert.DoesNotContain("C1", File.ReadAllText(saved));

        Directory.Delete(saved + ".tmp");
        // No further move is made, so the save that appears must come from a retry by the game
        // itself.
        game.Wait(1.5);
        Assert.Contains("move C1", File.ReadAllText(saved));
    }

    [Fact]
    public void An_empty_saved_round_gives_way_to_a_new_deal_without_a_word()
    {
        using var game = GameDriver.Start();
        // Written after the start and before the deal, so that the game finds it when it looks for
        // a saved round.
        SolitaireGameStateSaveHandler.WriteGameStateToJson("");
        game.WaitForDeal();
        Assert.Empty(game.All<PopupView>());
        Assert.False(game.Sees("could not be read"));
    }

    [Theory]
    [InlineData("""{"type":1,"roundId":"r","dealId":"d","dealerURL":"https://""")]
    [InlineData("""{"type":2,"commandList":["move"],"leagueData":7}""")]
    [InlineData("""{"type":1,"roundId":"r","dealId":"d","dealerURL":"http://dealer.pellora.invalid","commandList":["drawdeck"]}""")]
    public void A_damaged_saved_round_is_kept_aside_and_gives_way_to_a_new_deal(string saved)
    {
        using var game = GameDriver.Start(new { rounds = new { deal = Deals.WonByTaps } });
        game.Allow("Json", "JSON");
        SolitaireGameStateSaveHandler.WriteGameStateToJson(saved);
        game.WaitFor("could not be read");
        game.Screenshot("table/damaged-round");
        game.Tap("Okay");
        game.WaitForDeal();
        game.TapCard("C1");

        // Exactly one copy is put aside, byte for byte what was saved, while the usual file
        // already holds the first move of the new round.
        var aside = Assert.Single(Directory.GetFiles(
            SolitaireGameStateSaveHandler.SavePath, SolitaireGameStateSaveHandler.FileName + ".corrupt-*"));
        Assert.Equal(saved, File.ReadAllText(aside));
        Assert.Contains("C1", SolitaireGameStateSaveHandler.ReadGameStateFromJson());
        Assert.Empty(game.All<PopupView>());
    }

    [Fact]
    public void The_healer_leaves_the_floating_offer_within_reach()
    {
        using var game = GameDriver.LaunchSignedInAtTable(LocalSettings.Campaigns);
        game.TapCard("C1");
        game.DealAgain();
        game.Back();
        game.Find("floating_offer");
        game.Fault("/disclose", new { status = 500 });
        game.TapCard("C1");
        game.WaitFor("The dealer is silent");
        game.Screenshot("table/healer-and-offer", after: 3);

        // The overlay and the offer share the screen. The rectangles must not overlap, and the tap
        // at the end shows that the offer can still be reached.
        var card = game.Find<RoundHealerOverlay>().ScreenRect;
        Assert.False(card.Overlaps(game.Find("floating_offer").ScreenRect));
        game.Tap("floating_offer");
    }

    [Fact]
    public void A_saved_round_that_cannot_be_read_is_left_as_it_is_until_the_next_start()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        game.TapCard("C1");
        var path = SolitaireGameStateSaveHandler.SavePath + SolitaireGameStateSaveHandler.FileName;
        var saved = File.ReadAllText(path);

        // Another program holding the file keeps it from being read, as a missing permission or a failing disk would.
        using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            game.Allow(SolitaireGameStateSaveHandler.FileName);

            // Stopped where it stands, since a quit would save the round's time over the file it could still write.
            game.Relaunch(killed: true);
            game.WaitFor($"{path} could not be read");
            game.Screenshot("table/unreadable-round");
            game.Tap("Okay");
            game.WaitForDeal();
            // A move in the replacement round would normally be saved; here it must not overwrite
            // the round that could not be read.
            game.TapCard("C1");
        }
        // Compared after the lock is gone, since the test could not open the file itself before
        // that. The 20 points at the end are those of the saved C1.
        Assert.Equal(saved, File.ReadAllText(path));

        game.Restart();
        game.Tap("Yes");
        game.WaitForDeal();
        game.Settle();
        Assert.Equal("20", game.TextOf("score"));
    }

    [Fact]
    public void The_healer_turns_over_a_card_that_the_dealer_failed_to_or_deals_again()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        game.Allow("FatalRequestException");
        // Status 500 can be tried again, so the healer offers that and the card stays "?" in the
        // meantime. Status 400 further down is final: the round is lost and the one button deals
        // anew.
        SetDealerStatus(500);
        game.TapCard("C1");
        game.WaitFor("The dealer is silent");
        game.Screenshot("table/healer", after: 3);
        Assert.Equal("- - - - - ?", game.PileText("T7"));

        SetDealerStatus(null);
        game.Tap("Try again");
        game.CardView("D1");
        SetDealerStatus(400);
        game.TapCard("D1");
        game.WaitFor("This round is lost");
        game.Screenshot("table/healer-fatal", after: 3);
        SetDealerStatus(null);
        game.WaitForNextDeal(() => game.Tap(game.Find<RoundHealerOverlay>().Descendants().OfType<Button>().Single()));
        Assert.False(game.Sees("This round is lost"));

        void SetDealerStatus(int? status) =>
            game.Fault("/disclose", new { status });
    }

    [Fact]
    public void A_dealer_address_that_cannot_be_used_loses_the_round_instead_of_asking_to_try_again()
    {
        // The address has no scheme, so no request can be made from it. Trying again could not
        // help, hence the message for a lost round.
        const string Reply = """{ "status": 200, "msg": "Success", "data": { "dealId": "d", "dealerUrl": "dealer.pellora.invalid", "roundId": "r" } }""";
        using var game = GameDriver.Launch(LocalSettings.Garbled(Reply, "/user/start-round"));
        game.Allow("FatalRequestException");

        game.WaitFor("This round is lost");
        Assert.False(game.Sees("The dealer is silent"));
    }

    // The table's clock reads minutes and seconds.
    private static int Seconds(string clock) => int.Parse(clock[..2]) * 60 + int.Parse(clock[3..]);
}
