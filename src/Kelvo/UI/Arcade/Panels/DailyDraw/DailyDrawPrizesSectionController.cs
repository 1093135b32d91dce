/*
 * Offers the draw's prizes as observables for DailyDrawPrizesSection. Jackpots and runners-up come
 * straight from the tournament, while the fixed prizes are copied out of its data each time valid
 * data arrives.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The draw's prizes: a fixed list, or the jackpots and the runners-up.</summary>
public sealed class DailyDrawPrizesSectionController : ControllerBase
{
    /// <summary>
    /// The position in the array is the tier's index, so the order must match that of the jackpots.
    /// </summary>
    private static readonly string[] TierKeys = ["jackpot", "2nd", "3rd", "4th", "5th", "6th", "7th", "8th", "9th", "10th"];

    private readonly CloudTournament _tournament;
    private readonly Variable<IReadOnlyList<StaticPrize>> _staticPrizes = new([]);

    public DailyDrawPrizesSectionController(KelvoCore core, KelvoServices services)
    {
        _tournament = services.CloudTournament;
        HasJackpots = core.GameBootupConfig.HasJackpots;
        // Invalid data is filtered out, so the last valid prizes are kept; before any arrive the
        // list is empty.
        Observe(_tournament.TournamentData.Filter(data => data.IsValid).DistinctUntilChanged(), data => _staticPrizes.Value = data.Prizes);
    }

    public bool HasJackpots { get; }
    public IObservable<bool> HasValidTournament => _tournament.IsValid;
    public IObservable<IReadOnlyList<JackpotPrize>> JackpotPrizes => _tournament.JackpotPrizes;
    public IObservable<IReadOnlyList<RunnerUpPrize>> RunnerUpPrizes => _tournament.RunnerUpPrizes;
    public IObservable<IReadOnlyList<StaticPrize>> StaticPrizes => _staticPrizes;

    public IObservable<string> JackpotsTitle =>
        _tournament.JackpotText("daily_draw_panel.jackpots_title", "daily_draw_panel.single_jackpot_title");

    public IObservable<string> JackpotsSubtitle =>
        _tournament.JackpotText("daily_draw_panel.jackpots_subtitle", "daily_draw_panel.single_jackpot_subtitle");

    /// <summary>
    /// Index 0 gives the text for daily_draw_panel.jackpot and index 9 that for 10th. From index 10
    /// on there is no key, so the plain number is used: 10 gives "11". The index must not be
    /// negative.
    /// </summary>
    public static string JackpotTierForIndex(int index) =>
        index < TierKeys.Length ? KelvoStrings.Get("daily_draw_panel." + TierKeys[index]) : $"{index + 1}";
}
