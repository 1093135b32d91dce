/*
 * Wins 210 play sats in a fresh game, opens the claim panel and withdraws them to a simulated
 * wallet by address, tag, invoice, LNURL or linked app. `AtClaimPanel` sets the scene,
 * `ExpectAlert` presses the sheet's button and reads a refusal, and `ExpectPaid` follows a success
 * through to the wallet's balance. The rule behind most tests is that a prize is paid once or
 * stays claimable, whatever fails in between: the server's answer, the payment, the connection or
 * the game itself. Faults come in through settings or a `ScriptedServer`.
 */
using Pellora.LocalServices.Prizes;

namespace Pellora.Journeys;

/// <summary>Withdrawing prizes to the simulated wallets, and everything that can go wrong on the way.</summary>
public sealed class CashOutTests
{
    private const string Address = GameDriver.WalletAddress;

    [Fact]
    public void A_claim_to_an_address_is_paid_celebrated_and_remembered()
    {
        using var game = AtClaimPanel();
        game.Screenshot("prizes/claim");
        game.Tap("claim_fernpay");
        // The spaces around the address must not matter. The address offered for the next claim,
        // further down, comes without them.
        game.Fill(SheetInput(game), $" {Address} ");
        game.Screenshot("prizes/sheet-address");
        game.Tap("sheet_action");
        game.Screenshot("prizes/sheet-processing");

        ExpectPaid(game, "fernpay");
        game.Screenshot("prizes/celebration");
        Assert.False(game.Has("sheet_action"));

        game.Restart();
        game.OpenPrizes();
        game.WaitFor("Claimed");
        Assert.Equal("0", game.TextOf("prizes_total"));
        game.Back();
        game.Screenshot("prizes/claim-nothing");
        // A prize of one sat reopens the way to the wallets and also shows the singular form of
        // the unit.
        game.WinPrize(1);
        Assert.True(game.Has("sat"));
        game.Tap("claim_fernpay");
        game.Screenshot("prizes/sheet-address-again");
        // The address used before is filled in, and the explanation stays folded away until the
        // help button asks for it.
        Assert.Equal(Address, SheetInput(game).Text);
        Assert.False(game.Sees("looks like an email address"));
        game.Tap("sheet_help");
        game.WaitFor("looks like an email address");
    }

    [Theory]
    [InlineData("tagalong", "sheet_input")]
    [InlineData("acorn", "inline_input")]
    public void A_tag_keeps_its_shape_while_it_is_typed_and_enter_claims(string wallet, string input)
    {
        using var game = AtClaimPanel();
        // A wallet with its input in the panel needs no sheet, so only the other kind has to be
        // opened first.
        if (input == "sheet_input")
            game.Tap("claim_" + wallet);
        var field = (TextField)game.Find(input);

        game.Fill(field, "bob@fernpay.example");
        // The field shows just the tag, while the refusal below quotes the full text. What was
        // entered is therefore kept beside its short form, and the foreign domain is not lost.
        Assert.Equal("$bob", field.Text);
        game.Press(Key.Enter);
        game.WaitFor("“bob@fernpay.example” is an address of another wallet");
        game.Tap("alert_primary");
        game.Tap(field);
        // Typing goes on after the tag that is shown: "$bob" and "by" make "$bobby".
        game.Type("by");
        Assert.Equal("$bobby", field.Text);

        // The same form with the wallet's own domain is accepted.
        game.Fill(field, $"otter@{wallet}.example");
        Assert.Equal("$otter", field.Text);
        game.Screenshot("prizes/tag-" + wallet);
        game.Press(Key.Enter);

        ExpectPaid(game, wallet);
        // The profile remembers the tag without its dollar sign.
        Assert.Equal("otter", game.Sdk.CloudProfile.UsedWallets.Value.WalletTagName(wallet));
    }

    [Theory]
    [InlineData("""{ "status": 500 }""", "Failure link lnaddress: 500")]
    [InlineData("", "result is null")]
    [InlineData("<html>", "invalid start of a value")]
    public void A_link_that_the_server_does_not_give_is_told(string reply, string logged)
    {
        // The three replies fail at different stages: an error status inside readable JSON, no
        // content at all, and text that is not JSON. The player is told the same for all of them.
        using var game = AtClaimPanel(LocalSettings.Garbled(reply, "/lnaddress/create"));
        game.Allow(logged, "Failure to link lnaddress");
        game.Tap("claim_glowbox");
        game.Tap("Connect wallet");

        game.WaitFor("Glowbox could not be connected just now");
        game.Tap("alert_primary");
        // No address was linked, so the button must be free for another try.
        Assert.True(game.Find("Connect wallet").IsInteractable);
    }

    [Fact]
    public void A_sponsored_address_wallet_takes_its_address_in_the_panel()
    {
        using var game = AtClaimPanel();
        var placements = $"games/{game.Sdk.GameId}/settings/wallets/walletPlacements/sponsorPlacements/claimPlacements";
        // Written to the live database while the panel is open, so the panel has to change its
        // input without being opened again.
        game.Cloud.DefaultDatabase.Set(placements, TestJson.ToNode(new { fernpay = new { inlineCashOut = true } }));
        game.WaitFor("Send your sats to your Lightning address");

        game.Fill((TextField)game.Find("inline_input"), Address);
        game.Tap("claim_fernpay");

        ExpectPaid(game, "fernpay");
    }

    [Fact]
    public void An_invoice_copied_in_the_wallet_is_paid_but_only_once()
    {
        using var game = AtClaimPanel();
        game.Tap("claim_marlin");
        game.Screenshot("prizes/sheet-invoice");
        // Pressed with nothing copied, then with text that is too long and no invoice, then with a
        // genuine invoice that would ask for real money. Each has its own alert, and none of them
        // closes the sheet.
        ExpectAlert(game, "The clipboard is empty");
        game.Host.Clipboard = new string('x', 600);
        ExpectAlert(game, "not a Lightning invoice", "prizes/alert-long-invoice");
        game.Host.Clipboard = "lightning:" + LightningExamples.Donation;
        ExpectAlert(game, "asks for real bitcoin");

        game.Tap("Open Marlin");
        game.Screenshot("prizes/wallet-app");
        game.Tap("Copy an invoice");
        // Wallets copy invoices in different shapes, so the one just copied is put in capitals and
        // given a prefix and a line break. It must still be recognised.
        game.Host.Clipboard = $"lightning:{game.Host.Clipboard.ToUpperInvariant()}\n";
        game.Tap("Paste invoice");
        ExpectPaid(game, "marlin");

        game.Restart();
        game.WinPrize(50);
        game.Tap("sats_pill");
        game.Tap("claim_marlin");
        // The clipboard still holds the paid invoice after the restart. The new prize must not be
        // spent on it.
        ExpectAlert(game, "has been paid before");
        // A celebration would come with a delay, so its absence means something only after a
        // while. The 50 sats are still there to claim.
        game.Wait(2);
        Assert.Equal(("50", false), (game.TextOf("claim_total"), Celebrates(game)));
    }

    [Fact]
    public void An_lnurl_pays_only_when_the_wallet_takes_it()
    {
        using var game = AtClaimPanel();
        game.Tap("claim_kestrel");
        game.Screenshot("prizes/sheet-lnurl");
        game.Tap("sheet_action");
        game.Screenshot("prizes/wallet-lnurl");
        game.Tap("Decline");
        game.WaitFor("did not go through");
        game.Tap("alert_primary");
        // Declining in the wallet closes the sheet as well, so the claim has to be started afresh.
        Assert.False(game.Has("sheet_action"));

        game.Tap("claim_kestrel");
        game.Tap("sheet_action");
        game.Tap("Receive");
        ExpectPaid(game, "kestrel");
    }

    [Fact]
    public void A_wallet_is_linked_in_its_app_and_then_claimed_to()
    {
        using var game = AtClaimPanel();
        game.Tap("claim_glowbox");
        game.Screenshot("prizes/sheet-link");
        game.Tap("Connect wallet");
        game.Tap("Share address");
        game.WaitFor("@glowbox.example");
        game.Screenshot("prizes/sheet-linked");

        // Linking does not claim anything by itself. The button has to be pressed once more when
        // the address is shown.
        game.Tap("sheet_action");
        ExpectPaid(game, "glowbox");
    }

    [Fact]
    public void Every_refusal_is_explained_and_keeps_the_sats()
    {
        using var game = AtClaimPanel();
        game.Tap("claim_fernpay");
        ExpectAlert(game, "Enter your Lightning address");
        game.Fill(SheetInput(game), "me@other.example");
        ExpectAlert(game, "“me@other.example” is not an address of this wallet");
        // The host ends in the wallet's domain, so it gets past the check that stopped the address
        // before it and is refused as unknown.
        game.Fill(SheetInput(game), "me@not.fernpay.example");
        ExpectAlert(game, "Fernpay does not know the address", "prizes/alert-unknown-address");

        string[] codes =
        [
            "lightning_address_already_in_use", "lightning_address_above_max", "lightning_address_below_min", "lightning_address_not_found",
            "lightning_address_malformed", "lightning_address_disabled", "lightning_address_service_error", "invoice_expired",
            "missing_params", "incorrect_invoice_amount", "too_many_requests", "lnurl_error", "transaction_pending", "invoice_zero_value",
            "zero_balance", "never_heard_of",
        ];
        // The codes are tried on an address wallet and on a tag wallet, as the two make their
        // claims differently.
        foreach (var wallet in new[] { "fernpay", "tagalong" })
        {
            game.Back();
            game.Tap("claim_" + wallet);
            game.Fill(SheetInput(game), wallet == "fernpay" ? Address : "me");
            foreach (var refuseWith in codes)
            {
                game.Configure(new { cashOut = new { refuseWith } });
                // A known code gets a worded explanation. The last one is unknown to the game and
                // is shown as it is, so that a new code still tells the player something.
                ExpectAlert(game, refuseWith == codes[^1] ? refuseWith : "Could not claim");
            }
        }

        // After 32 refusals, 16 for each wallet, not one sat may be missing.
        Assert.Equal("210", game.TextOf("claim_total"));
    }

    [Theory]
    [InlineData(400, "LNURL Error: $", true)]
    [InlineData(200, "Failure with LNURL: 200", false)]
    public void The_player_may_try_again_after_a_refusal_but_not_after_an_unclear_answer(int status, string report, bool mayTryAgain)
    {
        // A 400 is a plain refusal, so nothing was paid and the button is freed. A 200 without
        // usable contents may hide a payment, so the button stays locked, and only the way out is
        // open.
        using var game = AtClaimPanel(LocalSettings.Fault("withdraw", new { status }));
        game.Allow(report);

        game.Tap("claim_kestrel");
        game.Tap("sheet_action");
        game.WaitUntil(() => game.HasLogged(report));

        Assert.Equal((mayTryAgain, true), (game.Find("sheet_action").IsInteractable, game.Has("sheet_close")));
    }

    [Theory]
    [InlineData("", "Failure with LnAddress, result is null", true, Unreadable)]
    [InlineData("""{ "status": 400 }""", "We could not send to", true, "We could not send to")]
    [InlineData("""{ "status": 500, "data": { "transactionId": "t", "sats": 210 } }""", "Failure with LnAddress: 500", false, Unreadable)]
    [InlineData("<html>", "invalid start of a value", false, Unreadable)]
    [InlineData("""{ "status": 200, "data": { "sats": "many" } }""", "could not be converted", false, Unreadable)]
    public void A_garbled_reply_is_never_taken_for_a_payment(string reply, string outcome, bool mayTryAgain, string told)
    {
        // An empty reply and a status of 400 leave the claim open for another try. The other three
        // may stand for a claim that the server did carry out, so they lock the button: a second
        // press could pay twice.
        using var game = AtClaimPanel();
        game.Allow(outcome);
        var server = ScriptedServer.TakeOver(game, reply);

        game.ClaimToAddress();
        game.Wait(2);

        // Some outcomes are shown to the player and others only logged, so either place will do.
        Assert.True(game.Sees(outcome) || game.HasLogged(outcome));
        game.WaitFor(told);
        game.Tap("alert_primary");
        Assert.True(game.Has("sheet_close"));
        Assert.Equal((mayTryAgain, false), (game.Find("sheet_action").IsInteractable, Celebrates(game)));
        // One body in all: the game must not repeat the request by itself after a reply it could
        // not read.
        Assert.Equal(
            $$"""{"lightningAddress":"{{Address}}","gameId":"{{game.Sdk.GameId}}","walletId":"fernpay"}""",
            Assert.Single(server.Bodies).ToJsonString());
    }

    [Fact]
    public void An_accepted_claim_without_a_payment_to_follow_is_told_and_not_celebrated()
    {
        using var game = AtClaimPanel();
        // The two replies answer two requests in turn: the claim is accepted, but the question
        // about its payment gets no data.
        ScriptedServer.TakeOver(game, """{ "status": 200, "data": { "sats": 210 } }""", """{ "status": 200 }""");

        game.ClaimToAddress();
        game.WaitFor(Unreadable);
        game.Tap("alert_primary");

        // The claim may be on its way, so it cannot be made again, but the sheet can be closed.
        Assert.Equal((false, true, false), (game.Find("sheet_action").IsInteractable, game.Has("sheet_close"), Celebrates(game)));
    }

    [Fact]
    public void A_claim_made_while_another_job_runs_is_paid_after_it_and_only_once()
    {
        using var game = AtClaimPanel();
        // Keeps the job runner busy for three seconds, so the claim has to wait its turn.
        game.Sdk.JobRunner.Run("slow", () => App.Clock.Delay(3000));

        game.ClaimToAddress();
        // Locked from the moment of the tap and not only when the claim starts, or the wait would
        // invite a second one.
        Assert.False(game.Find("sheet_action").IsInteractable);

        ExpectPaid(game, "fernpay");
    }

    [Fact]
    public void A_claim_asked_for_twice_in_a_row_is_paid_once_without_a_word_about_the_second()
    {
        // With half a second of latency the second tap falls into the first claim's request.
        using var game = AtClaimPanel(LocalSettings.Fault("withdraw", new { latencyMs = 500 }));
        game.Fill((TextField)game.Find("inline_input"), "otter");
        game.Tap("claim_acorn");
        game.Tap("claim_acorn");

        ExpectPaid(game, "acorn");
        // A refusal of the second claim would arrive late, so time is given for it to show.
        game.Wait(2);
        Assert.False(game.Sees("Could not claim"));
        Assert.Single(game.Events("withdraw_prizes_lntag"));
    }

    [Fact]
    public void A_failed_payment_says_so_and_leaves_the_sats_to_claim()
    {
        // The withdrawal is accepted and the payment fails a second later, so the failure comes by
        // way of the payment's outcome and not as the answer to the claim.
        using var game = AtClaimPanel(new { cashOut = new { paymentSeconds = 1, outcome = "failure" } });
        game.ClaimToAddress();

        game.WaitFor("The payment of 210 sats did not go through");
        game.Tap("alert_primary");

        Assert.Equal(("210", false, false), (game.TextOf("claim_total"), game.Has("sheet_action"), Celebrates(game)));
    }

    [Fact]
    public void A_claim_made_without_a_connection_is_paid_once_when_it_is_back()
    {
        using var game = AtClaimPanel();
        game.Configure(new { offline = true });
        game.ClaimToAddress();
        game.Wait(1);
        // The claim is still pending while the connection is gone, so it cannot be made a second
        // time. It goes out when the connection is back.
        Assert.False(game.Find("sheet_action").IsInteractable);

        game.Configure(new { offline = false });

        ExpectPaid(game, "fernpay");
    }

    [Fact]
    public void A_prize_that_ran_out_during_a_failed_payment_counts_down_again()
    {
        // The prize lasts 5 minutes and the payment 10. After 6 minutes the prize has run out with
        // the payment still open, and after 11 the payment has failed and the sats return with a
        // new time to claim them.
        using var game = AtClaimPanel(new { draw = new { claimMinutes = 5 }, cashOut = new { paymentSeconds = 600, outcome = "failure" } });
        game.ClaimToAddress();
        game.Wait(1);
        game.Back();
        game.Tap("View prizes");
        game.SkipTime(TimeSpan.FromMinutes(6));
        game.WaitFor("Expired");

        game.SkipTime(TimeSpan.FromMinutes(5));

        game.WaitUntil(() => game.TextOf("prizes_total") == "210");
        Assert.False(game.Sees("Expired"));
    }

    [Fact]
    public void A_prize_that_ran_out_during_its_payment_reads_as_claimed_also_across_a_restart()
    {
        using var game = AtClaimPanel(new { draw = new { claimMinutes = 5 }, cashOut = new { paymentSeconds = 600 } });
        game.ClaimToAddress();
        game.Wait(1);
        // The prize runs out while the game is closed, so the state of the payment has to be
        // picked up again from what was stored.
        game.Relaunch(after: TimeSpan.FromMinutes(6));
        game.WaitForDeal();
        game.OpenPrizes();
        game.WaitFor("Expired");

        // Eleven minutes after the claim the payment of 600 seconds has gone through, and
        // "Claimed" must take the place of "Expired".
        game.SkipTime(TimeSpan.FromMinutes(5));

        game.WaitFor("Claimed");
        Assert.False(game.Sees("Expired"));
    }

    [Fact]
    public void A_payment_is_seen_through_after_the_back_key_has_closed_its_sheet()
    {
        using var game = AtClaimPanel(new { cashOut = new { outcome = "invoiceAlreadyPaid" } });
        // The latency keeps the request open while the back key is pressed. The sheet shows no
        // close button at this point, so the key is the way out that is left.
        game.Fault("withdraw", new { latencyMs = 900 });
        game.ClaimToAddress();
        Assert.False(game.Has("sheet_close"));

        game.Back();

        // The sheet is gone, yet the result must still be told, or the player would wait for sats
        // that are not coming.
        game.WaitFor("has been paid before");
        Assert.Single(game.Events("claim_sats_any_wallet"));
    }

    [Fact]
    public void A_wallet_without_an_app_address_cannot_be_linked()
    {
        using var game = AtClaimPanel();
        var glowbox = $"games/{game.Sdk.GameId}/settings/wallets/supportedWallets/glowbox";
        // Changes the wallet's live settings before its sheet is opened. Linking goes through the
        // wallet's app, and without an address for that app the button can only answer with an
        // alert.
        game.Cloud.DefaultDatabase.Set(glowbox + "/metadata/lnaddress/requiresUrlScheme", false);

        game.Tap("claim_glowbox");

        ExpectAlert(game, "Install Glowbox");
    }

    [Fact]
    public void A_slow_payment_locks_the_wallets_and_a_failed_one_frees_the_prize()
    {
        using var game = AtClaimPanel(new { cashOut = new { paymentSeconds = 90, outcome = "failure" } });
        game.ClaimToAddress();
        game.Wait(1);
        game.Back();
        game.Screenshot("prizes/claim-processing");

        // About 62 seconds into a payment of 90: long enough for the text about a longer wait,
        // while the wallets stay locked because the claim is undecided.
        game.SkipTime(TimeSpan.FromSeconds(61));
        game.WaitFor("Still on its way");
        game.Screenshot("prizes/claim-extended-wait");
        Assert.False(game.Find("claim_marlin").IsInteractable || game.Find("inline_input").IsInteractable);

        // Now about 92 seconds have passed, so the payment has failed and the wallets are offered
        // again.
        game.SkipTime(TimeSpan.FromSeconds(30));
        game.WaitFor("Send to a wallet");
        game.Configure(new { cashOut = new { paymentSeconds = 1, outcome = "success" } });
        Assert.False(Celebrates(game));
        game.ClaimToAddress();
        ExpectPaid(game, "fernpay");
    }

    [Theory]
    [InlineData("fernpay", 0, 0)]
    [InlineData("fernpay", 1.5, 210)]
    [InlineData("kestrel", 1.5, 0)]
    public void A_crash_during_a_withdrawal_leaves_the_prize_paid_once_or_claimable(string wallet, double crashAfter, long paid)
    {
        // The withdrawal takes a second. A crash at 0 comes before the answer and one at 1.5 after
        // it, when an address has been paid. Kestrel still needs the player to accept in the
        // wallet, so nothing has been paid there.
        using var game = AtClaimPanel(LocalSettings.Fault("withdraw", new { latencyMs = 1000 }));
        game.Tap("claim_" + wallet);
        if (wallet == "fernpay")
            game.Fill(SheetInput(game), Address);
        game.Tap("sheet_action");
        game.Wait(crashAfter);

        game.Relaunch(killed: true, after: TimeSpan.FromMinutes(1));
        game.WaitForGameScene();

        Assert.Equal(paid, game.Server<WalletApps>().BalanceOf(wallet));
        // One more sat makes sure that there is something to claim in each case: 211 - 0 leaves
        // 211, and 211 - 210 leaves 1.
        game.WinPrize(1);
        game.Tap("sats_pill");
        // The wallets may stay locked until the interrupted claim has been settled, so the total
        // is read only after that.
        game.WaitUntil(() => game.Find("claim_marlin").IsInteractable);
        Assert.Equal($"{211 - paid}", game.TextOf("claim_total"));
    }

    [Fact]
    public void An_lnurl_offer_left_open_by_a_crash_is_declined_at_the_next_start()
    {
        using var game = AtClaimPanel();
        game.Tap("claim_kestrel");
        game.Tap("sheet_action");
        game.WaitFor("offers you 210 play sats");

        game.Relaunch(killed: true, after: TimeSpan.FromSeconds(5));
        game.WaitForGameScene();
        game.Tap("sats_pill");

        // The short limit matters: the offer has to be withdrawn by the start itself and not by
        // running out some time later.
        game.WaitUntil(() => game.Find("claim_kestrel").IsInteractable, seconds: 5);
        Assert.Equal("210", game.TextOf("claim_total"));
        // The declined offer must not stand in the way of a new one to the same wallet.
        game.Tap("claim_kestrel");
        game.Tap("sheet_action");
        game.Tap("Receive");
        ExpectPaid(game, "kestrel");
    }

    [Fact]
    public void Without_a_wallet_one_is_recommended_and_is_listed_once_it_is_installed()
    {
        using var game = AtClaimPanel(new { cashOut = new { installedWallets = Array.Empty<string>() } });
        game.Screenshot("prizes/claim-no-wallet");
        Assert.False(game.Has("Send to a wallet"));

        game.Tap("Download");
        game.Tap("Install");
        game.WaitFor("Send to a wallet");
        // Only the wallet that was just installed may be listed, not the others that the game
        // supports.
        Assert.Single(game.All<WalletCell>());

        game.Configure(new { cashOut = new { offlineMinutes = 90 } });
        // Some of the 90 minutes have passed by the time this is read, and begun minutes are not
        // rounded up, hence 1h 29m.
        game.WaitFor("Back in 1h 29m");
        game.Screenshot("prizes/claim-offline");
        Assert.False(game.Find("Claim").IsInteractable);
    }

    [Fact]
    public void Abroad_the_sponsor_is_a_card_and_abilities_change_what_is_offered()
    {
        using var game = AtClaimPanel(LocalSettings.Sponsor(enabled: true));
        var database = game.Cloud.DefaultDatabase;
        var (profile, wallets) = ($"users/{game.UserId}/profile", $"games/{game.Sdk.GameId}/settings/wallets/supportedWallets");
        game.Screenshot("prizes/claim-sponsor");

        // The country changes while the panel is open. The sponsor loses its input in the panel
        // and becomes a card further down, but can still be claimed to.
        database.Set(profile + "/location/countryCode", "DE");
        database.Set(wallets + "/glowbox/enabled", false);
        game.ScrollTo("Try it");
        game.Screenshot("prizes/claim-sponsored-card");
        Assert.Equal((false, true, false), (game.Has("inline_input"), game.Has("claim_acorn"), game.Has("claim_glowbox")));

        // The player's own abilities outweigh the game's settings: the wallet disabled above comes
        // back, and now asks for an address where it used to be linked through its app.
        database.Set(profile + "/abilities/supportedWallets/glowbox", TestJson.ToNode(new { overrideEnabled = true, lightningInputType = "selectAddress" }));
        game.Tap("claim_glowbox");
        Assert.Equal("Your Lightning address", SheetInput(game).Placeholder);
    }

    [Fact]
    public void A_survey_dated_beyond_the_calendar_still_lets_the_celebration_close()
    {
        // 9e18 is more than a `DateTime` can hold, as its last tick is about 3.2e18. Converting
        // the date must not break the closing of the celebration.
        using var game = AtClaimPanel(LocalSettings.Switches(new { gameSurvey = new { endDateUtc = 9e18 } }));
        game.ClaimToAddress();
        ExpectPaid(game, "fernpay");

        game.Tap("close");
        game.WaitFor("Take the survey");
        game.Tap("No thanks");
        game.WaitUntil(() => !Celebrates(game) && !game.Has("close"));
        // The tap shows that the hub can be used again and that nothing invisible has stayed above
        // it.
        game.Tap("View prizes");
    }

    /// <summary>
    /// Has to be a constant, because the attributes of a theory use it as an argument.
    /// </summary>
    private const string Unreadable = "The answer to your claim could not be read";

    /// <summary>
    /// The 210 sats are what `ExpectPaid` and the expected totals count on, so another amount has
    /// to be changed there too. The caller disposes of the game.
    /// </summary>
    private static GameDriver AtClaimPanel(object? settings = null)
    {
        var game = GameDriver.Launch(settings);
        game.WinPrize(210);
        game.Tap("sats_pill");
        return game;
    }

    private static TextField SheetInput(GameDriver game) => (TextField)game.Find("sheet_input");

    /// <summary>
    /// Tells what is on the screen at this moment. A false answer proves little unless the caller
    /// has first given a celebration time to come.
    /// </summary>
    private static bool Celebrates(GameDriver game) =>
        game.Sdk.Services.InterstitialService.CurrentInterstitial is ShareInterstitialController;

    private static void ExpectPaid(GameDriver game, string wallet)
    {
        // Follows the payment in the order the player sees it, and only then compares the wallet's
        // balance, when the sats have left the unclaimed total. The exact 210 also catches a
        // double payment, which would make it 420.
        game.WaitFor("no real bitcoin was sent");
        game.WaitUntil(() => Celebrates(game));
        game.WaitUntil(() => game.Sdk.CloudPrizes.UnclaimedSats.Value == 0);
        Assert.Equal(210, game.Server<WalletApps>().BalanceOf(wallet));
    }

    /// <summary>Presses the sheet's main button, and reads and closes the alert that answers it.</summary>
    private static void ExpectAlert(GameDriver game, string text, string? screenshot = null)
    {
        game.Tap("sheet_action");
        game.WaitFor(text);
        // Checked while the alert is still open, so that its own texts are among those looked at.
        game.CheckTexts();
        if (screenshot is not null)
            game.Screenshot(screenshot);
        // The alert has to go before the next call, which needs to reach the sheet's button
        // beneath it.
        game.Tap("alert_primary");
    }
}
