/*
 * Supplies the start panel with the tier's fee, the reward and both duelists. The opponent's name
 * is first steered from outside through SetOpponentName, until the current duel brings a real
 * opponent.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A tier's stakes, and the opponent as soon as the new duel's record has one.</summary>
public sealed class DuelStartDataSectionController : ControllerBase
{
    public DuelStartDataSectionController(KelvoServices services, BoltTierMetadata tier)
    {
        Player = Own(DuelistController.ForPlayer(services));
        Opponent = Own(new DuelistController());
        EntryFee = tier.EntryFee;
        // The XP adds the base for the player's level to the tier's own, so a tier worth 50 with a
        // base of 20 shows 70. A new bank or configuration recalculates it.
        Reward = services.EsportsService.EsportsBank.CombineLatest(services.EsportsService.ClientConfiguration)
            .Map(economy => new DuelPrize(tier.Reward, tier.Xp + economy.Item2.BaseXpForLevel(economy.Item1.Level)));
        // The name on display is passed as the fallback, so an update without an opponent keeps
        // the matching text.
        Observe(services.BettingService.CurrentDuelMatchData, duel => Opponent.ShowOpponent(duel?.Opponent, Opponent.Name.Value));
    }

    public string Title { get; } = KelvoStrings.Get("duel_match.start_a_duel");
    public long EntryFee { get; }
    public IObservable<DuelPrize> Reward { get; }
    public DuelistController Player { get; }
    public DuelistController Opponent { get; }

    public void SetOpponentName(string name) => Opponent.SetName(name);
}
