/*
 * Follows the current duel and derives the countdown title, the prize for winning and the opponent
 * from it. The player's score is the exception, as it is read once in the constructor.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The time left, both sides and the stakes of the duel on the table.</summary>
public sealed class DuelInfoDataSectionController : ControllerBase
{
    public DuelInfoDataSectionController(KelvoCore core, KelvoServices services)
    {
        var current = services.BettingService.CurrentDuelMatchData;
        Player = Own(DuelistController.ForPlayer(services));
        Opponent = Own(new DuelistController());
        PlayerScore = services.BettingService.CurrentGameScore().Grouped();
        // The tick only forces a new calculation each second; its own value is dropped.
        Title = core.OneSecondTickTock.CombineLatest(current).Map(latest => TitleOf(latest.Item2));
        // The stakes are worked out as if the duel were won, whatever its real status.
        Reward = current.Map(duel => duel is null ? default : DuelPrize.Of(duel, DuelMatchData.DuelStatus.Won));
        Observe(current, duel => Opponent.ShowOpponent(duel?.Opponent, KelvoStrings.Get("duel_match.matching_dots")));
    }

    public DuelistController Player { get; }
    public DuelistController Opponent { get; }

    /// <summary>The score at the moment the panel opened.</summary>
    public string PlayerScore { get; }

    public IObservable<string> Title { get; }
    public IObservable<DuelPrize> Reward { get; }

    /// <summary>
    /// A missing duel or deadline makes the difference null, which fails the pattern just as zero
    /// or negative time does, so the title is empty once the deadline is reached.
    /// </summary>
    private static string TitleOf(DuelMatchData? duel) => duel?.AttemptDeadline - App.Clock.UtcNow is { Ticks: > 0 } remaining
        ? KelvoStrings.Get("duel_match.round_ends", ("timeRemaining", TimeUtility.TimeSpanToString(remaining)))
        : "";
}
