/*
 * Turns the tournament and boost services into the streams that the stats section binds, and keeps
 * no figures of its own: even the flag for animated stats is read from and written to the
 * tournament. Two switches of the boot configuration shape the result. HasJackpots decides how the
 * prize pool is made up, and HasBoosts whether the latest boost shows and reacts to a tap.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The draw's figures: the jackpot with its latest booster, the tickets, the pool, the players and the countdown.</summary>
public sealed class DailyDrawStatsSectionController(ArcadeFactoryStack factoryStack, KelvoCore core, KelvoServices services)
{
    private readonly CloudTournament _tournament = services.CloudTournament;
    private readonly IReadableData<BoostData?> _lastBoost = services.CloudBoosts.LastBoost;

    public bool HasJackpots => core.GameBootupConfig.HasJackpots;
    public bool ShownAnimatedStats => _tournament.ShownAnimatedStats;
    public IObservable<long> TotalJackpot => _tournament.TopJackpotPrize;
    public IObservable<int> PlayerTickets => _tournament.PlayerTickets;
    public IObservable<long> TotalTickets => _tournament.TotalTickets;
    public IObservable<long> TotalPlayers => _tournament.TotalPlayers;
    public IObservable<string> TournamentTimeRemaining => _tournament.Countdown("daily_draw_panel");

    public IObservable<string> JackpotTitle =>
        _tournament.JackpotText("daily_draw_panel.top_jackpot", "daily_draw_panel.single_top_jackpot");

    /// <summary>
    /// With jackpots the pool is the sum of two totals: 50,000 in jackpots and 20,000 for
    /// runners-up give 70,000. Without them it is the tournament's own total.
    /// </summary>
    public IObservable<long> SatsPrizePool => HasJackpots
        ? _tournament.TotalJackpotPrizes.CombineLatest(_tournament.TotalRunnerUpPrizes).Map(totals => totals.Item1 + totals.Item2)
        : _tournament.StaticPrizePool();

    public IObservable<bool> HasBooster => _lastBoost.Map(boost => boost is not null && core.GameBootupConfig.HasBoosts);
    public IObservable<string> BoosterName => _lastBoost.Map(boost => boost is null ? "" : BoostCellController.BoosterName(boost));

    public IObservable<string> BoosterAmount => _lastBoost.Map(boost => boost is null
        ? ""
        : SatsText.For(boost.Type == BoostType.Iap ? "boosts_panel.iap_boosted_" : "boosts_panel.start_boosted_", boost.Amount));

    /// <summary>
    /// Combined with the one-second tick so that the age moves on while the boost stays the same. A
    /// null boost fails the pattern and gives an empty text.
    /// </summary>
    public IObservable<string> TimeSinceBoost => _lastBoost.CombineLatest(core.OneSecondTickTock)
        .Map(now => now is ({ } boost, var time) ? BoostCellController.Age(boost, time) : "");

    public void SetShownAnimatedStats(bool shown) => _tournament.ShownAnimatedStats = shown;

    /// <summary>
    /// The whole card takes the tap, even with its booster row hidden, so the conditions are
    /// checked again here.
    /// </summary>
    public void JackpotDataTapped()
    {
        if (_lastBoost.Value is not null && HasJackpots && core.GameBootupConfig.HasBoosts)
            factoryStack.OpenBoostsPanel();
    }
}
