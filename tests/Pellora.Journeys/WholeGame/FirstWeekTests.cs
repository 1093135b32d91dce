/*
 * Plays one long story through a single game: a won round, a sign-in, a duel, a league attempt on
 * each of seven days, a purchase, an ad and a cash-out. Each helper plays one chapter and ends in
 * ReturnToTable, because the next begins by tapping a button on the table. The order matters,
 * since later chapters spend or compare what earlier ones earned. A restart at the end checks that
 * the player and the balances were kept.
 */
namespace Pellora.Journeys;

/// <summary>One player's first week with the shipped content, by clicks alone. Only luck is arranged: the deal and the rivals.</summary>
public sealed class FirstWeekTests : IDisposable
{
    /// <summary>
    /// The settings hold the rivals still, so the leagues and sums expected below come out the same
    /// on each run.
    /// </summary>
    private readonly GameDriver _game = GameDriver.LaunchWith(Deals.WonByTaps, new
    {
        liveOps = new { campaigns = true },
        duels = new { opponent = "ready", opponentScore = 500 },
        leagues = new { rivalActivity = 0 },
        draw = new { rivals = 0 },
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void From_the_first_round_to_the_first_cash_out()
    {
        _game.ShowsStartUpInterstitials = true;
        var player = (_game.UserId, _game.PlayerName);
        WinARound();
        Assert.True(_game.Sdk.Tickets > 0);
        SignInAndMakeARobot();
        WinADuel();
        _game.JoinLeague();
        PlayOneAttempt();

        // One entry for each following day, naming the league shown after the last day's prizes
        // are claimed. Las Vegas stands twice because the player is still there after the sixth
        // claim.
        foreach (var league in new[] { "Reno", "Macau", "Marina Bay", "Monte Carlo", "Las Vegas", "Las Vegas" })
        {
            ComeBackTomorrow();
            _game.TapEach("league", "Show results", "Claim prizes");
            // The claim has to be taken before anything is dismissed, or the back presses could
            // come while its button is still up.
            _game.WaitUntil(() => !_game.Has("Claim prizes"));
            DismissUntil("Start playing");
            Assert.True(_game.Has(league));
            _game.TapEach("Start playing", "Got it");
            ReturnToTable();
            _game.Tap("league");
            PlayOneAttempt();
        }

        BuyCubesAndWatchAnAd();
        CashOut();
        var bank = (_game.Balances.Bolts, _game.Balances.Cubes, _game.Balances.Level);
        _game.Restart();
        _game.WaitForDeal();

        Assert.Equal(player, (_game.UserId, _game.PlayerName));
        Assert.Equal(bank, (_game.Balances.Bolts, _game.Balances.Cubes, _game.Balances.Level));
        Assert.True(_game.Balances.Level > 1 && !_game.Sdk.Services.AvatarService.AvatarIsNull.Value);
        Assert.Equal(0, _game.Sdk.CloudPrizes.UnclaimedSatsSnapshot);
    }

    private void WinARound()
    {
        _game.PlayToWin();
        _game.WaitForNextDeal(() => _game.Tap("Okay"));
        ReturnToTable();
    }

    private void SignInAndMakeARobot()
    {
        _game.Tap("theme");
        _game.SignInWithGoogle();
        ReturnToTable();
        _game.TapEach("menu", "edit_profile", "Generate", "spin");
        _game.TapEach("Spin again", "Spin again", "Finish", "Let’s go");
        ReturnToTable();
    }

    private void WinADuel()
    {
        var bolts = _game.Balances.Bolts;
        _game.EnterDuel();
        _game.PlayToWin();
        _game.TapEach("Okay", "Show results", "Claim prizes");
        // The balance was read before entering, so 400 is the net gain, with the entry fee already
        // taken off.
        _game.WaitUntil(() => _game.Balances.Bolts == bolts + 400);
        _game.Wait(7);
        ReturnToTable();
    }

    private void PlayOneAttempt()
    {
        _game.PlayAttempt("C1", "D1");
        DismissUntil("Later");
        _game.WaitForNextDeal(() => _game.Tap("Later"));
        ReturnToTable();
    }

    private void ComeBackTomorrow()
    {
        _game.Relaunch(after: TimeSpan.FromDays(1));
        _game.WaitForDeal();
        var cubes = _game.Balances.Cubes;
        _game.Tap("Collect");
        // Waits only for a rise, as the size of the daily gift is not what this test checks.
        _game.WaitUntil(() => _game.Balances.Cubes > cubes);
        ReturnToTable();
    }

    private void BuyCubesAndWatchAnAd()
    {
        var cubes = _game.Balances.Cubes;
        _game.TapEach("cube_pill", "$2.99", "Buy");
        _game.WaitUntil(() => _game.Balances.Cubes == cubes + 90);
        _game.Tap("watch_ad");
        _game.WaitFor("Reward earned", seconds: 40);
        _game.Tap("close ad");
        // The purchase brings 90 cubes and the ad one more, both counted from the balance before
        // buying.
        _game.WaitUntil(() => _game.Balances.Cubes == cubes + 91);
        ReturnToTable();
    }

    private void CashOut()
    {
        var won = _game.Sdk.CloudPrizes.UnclaimedSatsSnapshot;
        Assert.True(won > 0);
        _game.TapEach("sats_pill", "claim_kestrel", "sheet_action", "Receive");
        // The wallet must receive exactly what was unclaimed beforehand, so the amount is read
        // before the first tap.
        _game.WaitUntil(() => _game.Server<LocalServices.Prizes.WalletApps>().BalanceOf("kestrel") == won);
        ReturnToTable();
    }

    private void ReturnToTable() => DismissUntil("settings");

    /// <summary>Presses back on whatever offers and panels lie over a button.</summary>
    private void DismissUntil(string button)
    {
        // Gives popups that are still on their way time to open; otherwise the button could look
        // free a moment too soon.
        _game.Wait(1.5);
        // Being present is not enough, as a button under a panel exists but cannot be hit. After
        // eight presses the loop ends without an error, so callers rely on their next step to show
        // that the button was reached.
        for (var presses = 0; presses < 8 && !(_game.Has(button) && _game.CanBeHit(_game.Find(button))); presses++)
            _game.Back();
    }
}
