/*
 * Supplies the home card's streams from the tournament. HasJackpots decides both the amount and
 * its caption, so the two properties must branch alike or the number would carry the wrong words.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The home card with the player's tickets, what there is to win and the countdown.</summary>
public sealed class HomeDailyDrawSectionController(ArcadeFactoryStack factoryStack, KelvoCore core, KelvoServices services)
{
    private readonly CloudTournament _tournament = services.CloudTournament;

    public IObservable<int> PlayerTickets => _tournament.PlayerTickets;
    /// <summary>
    /// With jackpots the card shows the top one, not the sum of all prizes that the draw's panel
    /// shows.
    /// </summary>
    public IObservable<long> SatsPrizePool => HasJackpots ? _tournament.TopJackpotPrize : _tournament.StaticPrizePool();

    public IObservable<string> SatsSuffix => HasJackpots
        ? _tournament.JackpotText("home_panel.sats_top_jackpot", "home_panel.sats_single_jackpot")
        : Observable.Just(KelvoStrings.Get("home_panel.sats_prize_pool"));

    public IObservable<string> TournamentTimeRemaining => _tournament.Countdown("home_panel");

    private bool HasJackpots => core.GameBootupConfig.HasJackpots;

    public void OpenDailyDraw() => factoryStack.OpenDailyDrawPanel();
}
