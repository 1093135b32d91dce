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

        for (var visit = 0; visit < 2; visit++)
        {
            game.Restart();
            game.Screenshot("table/continue");
            game.Tap("Yes");
            game.WaitForDeal();
            game.Settle();
            Assert.Equal(("75", "3"), (game.TextOf("score"), game.TextOf("tickets")));
            Assert.Equal(("- - - S1", "D8"), (game.PileText("T7"), game.PileText("W")));
        }

        game.Restart();
        game.Tap("No");
        game.WaitForDeal();
        Assert.Equal(("0", 0), (game.TextOf("score"), game.Sdk.Tickets));
    }

    [Fact]
    public void An_empty_saved_round_gives_way_to_a_new_deal_without_a_word()
    {
        using var game = GameDriver.Start();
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

        var aside = Assert.Single(Directory.GetFiles(
            SolitaireGameStateSaveHandler.SavePath, SolitaireGameStateSaveHandler.FileName + ".corrupt-*"));
        Assert.Equal(saved, File.ReadAllText(aside));
        Assert.Contains("C1", SolitaireGameStateSaveHandler.ReadGameStateFromJson());
        Assert.Empty(game.All<PopupView>());
    }

    [Fact]
    public void The_healer_turns_over_a_card_that_the_dealer_failed_to_or_deals_again()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        game.Allow("FatalRequestException");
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
        game.WaitForNextDeal(() => game.Tap("New deal"));
        Assert.False(game.Sees("This round is lost"));

        void SetDealerStatus(int? status) =>
            game.Fault("/disclose", new { status });
    }

    [Fact]
    public void A_dealer_address_that_cannot_be_used_loses_the_round_instead_of_asking_to_try_again()
    {
        const string Reply = """{ "status": 200, "msg": "Success", "data": { "dealId": "d", "dealerUrl": "dealer.pellora.invalid", "roundId": "r" } }""";
        using var game = GameDriver.Launch(LocalSettings.Garbled(Reply, "/user/start-round"));
        game.Allow("FatalRequestException");

        game.WaitFor("This round is lost");
        Assert.False(game.Sees("The dealer is silent"));
    }
}
