/*
 * Turns the betting and economy services into what the duel list shows. Both duel streams go
 * through CellsOf, which keeps one cell controller per duel id, and the archived cells are then
 * cut to _historyCount. ShowMoreHistory raises that count, which updates the visible rows and the
 * show-more flag together. Bank updates drive the XP ring and the rank text.
 */
using System.Globalization;

namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The player's standing, the open duels and the history, a page at a time.</summary>
public sealed class DuelsDataSectionController : ControllerBase
{
    public const int PagedHistoryMatches = 10;

    private readonly ArcadeFactoryStack _stack;
    /// <summary>
    /// Stays empty until ShowRank succeeds, and the view hides the label for an empty text.
    /// </summary>
    private readonly Variable<string> _leaderboardRank = new("");
    /// <summary>
    /// This is an upper limit on the rows shown, not the size of the history, and it grows by a
    /// page at a time.
    /// </summary>
    private readonly Variable<int> _historyCount = new(PagedHistoryMatches);
    private readonly IReadableData<IReadOnlyList<DuelMatchCellController>> _archived;

    public DuelsDataSectionController(ArcadeFactoryStack stack, KelvoServices services)
    {
        _stack = stack;
        Player = Own(DuelistController.ForPlayer(services));
        ActiveDuels = CellsOf(services.BettingService.ActiveDuels);
        _archived = CellsOf(services.BettingService.ArchivedDuels);
        // The rank is worked out on each bank update, from the leaderboard config held at that
        // moment.
        Observe(services.EsportsService.EsportsBank, bank =>
        {
            PlayerXpProgressBarController.SetProgress(bank.NextLevelProgress);
            ShowRank(bank.Xp, services.BettingService.XpLeaderboardConfigData.Value);
        });
    }

    public DuelistController Player { get; }
    public XpProgressBarController PlayerXpProgressBarController { get; } = new();
    public IObservable<string> PlayerLeaderboardRank => _leaderboardRank;

    public IReadOnlyList<string> OnboardingInstructions { get; } =
        [.. Enumerable.Range(1, 3).Select(rule => KelvoStrings.Get($"duel_panel.onboarding{rule}"))];

    public IObservable<IReadOnlyList<DuelMatchCellController>> ActiveDuels { get; }

    /// <summary>The part of the history that is shown.</summary>
    public IObservable<IEnumerable<DuelMatchCellController>> ArchivedDuels =>
        _archived.CombineLatest(_historyCount).Map(history => history.Item1.Take(history.Item2));

    /// <summary>
    /// With 25 archived duels and a limit of 10 there is more to show. Two presses raise the limit
    /// to 30, so this turns false and Take simply yields all 25.
    /// </summary>
    public IObservable<bool> CanShowMore => _archived.CombineLatest(_historyCount).Map(history => history.Item1.Count > history.Item2);
    public IObservable<bool> HasActiveDuelMatches => ActiveDuels.Map(duels => duels.Count > 0);
    public IObservable<bool> HasDuelsHistory => _archived.Map(duels => duels.Count > 0);

    /// <summary>
    /// An archived duel opens from the data at hand, whereas any other goes to the finish panel,
    /// which gets only the id.
    /// </summary>
    public static void DisplayDuelResult(ArcadeFactoryStack stack, DuelMatchData duel)
    {
        if (duel.IsArchived)
            stack.OpenDuelResultPanel(duel);
        else
            stack.OpenDuelFinishPanel(duel.DuelId);
    }

    public void ShowMoreHistory() => _historyCount.Value += PagedHistoryMatches;

    public void EditAvatar() => _stack.OpenAvatarProfilePanel();

    // Rows go by duel id, but a new list brings new wrappers, and only those are refreshed.
    private RowControllers<DuelMatchWrapper, DuelMatchCellController> CellsOf(IObservable<IReadOnlyList<DuelMatchWrapper>> duels)
    {
        // The three functions give the key, build a cell for a new id, and hand an existing cell
        // its new wrapper.
        var cells = Own(new RowControllers<DuelMatchWrapper, DuelMatchCellController>(
            duel => duel.DuelId, duel => new(duel, tapped => DisplayDuelResult(_stack, tapped)), (cell, duel) => cell.Follow(duel)));
        Observe(duels, cells.Show);
        return cells;
    }

    /// <summary>
    /// Parsing uses the invariant culture so that the device's decimal separator has no effect.
    /// Null or unreadable XP, or an empty percentile, leaves the last rank text in place.
    /// </summary>
    private void ShowRank(string? xpText, XpLeaderboardConfigData leaderboard)
    {
        if (double.TryParse(xpText, CultureInfo.InvariantCulture, out var xp)
            && leaderboard.LeaderboardPercentile(xp) is not "" and var percentile)
            _leaderboardRank.Value = KelvoStrings.Get("duel_panel.leaderboard_rank", ("percentile", percentile));
    }
}
