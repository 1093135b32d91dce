/*
 * Turns the save into titled, formatted rows. Most figures come from the card mode now in use, but
 * the average score and the days since the high score are read from the save itself.
 */
namespace Rodovazud.UI;

/// <summary>The player's record in twelve figures.</summary>
public sealed class StatisticsPopupViewModel(GameSave gameSave)
{
    private const string NoValue = "-";

    /// <summary>
    /// Whole division drops the fraction, so 1,000 points over 3 wins give 333; without wins it is
    /// 0.
    /// </summary>
    private int AverageWinScore => gameSave.TotalWins > 0 ? gameSave.TotalWinScore / gameSave.TotalWins : 0;

    public List<StatElementTraits> MakeTraits()
    {
        var stats = gameSave.GetStats(gameSave.ThreeCardsMode ? CardMode.ThreeCards : CardMode.OneCard);
        return
        [
            Row("statistics.high_score", stats.BestScore.Grouped()),
            Row("statistics.win_rate", stats.RoundsPlayed == 0 ? NoValue : Percentage((float)stats.RoundsWon / stats.RoundsPlayed)),
            Row("statistics.games_played", stats.RoundsPlayed.Grouped()),
            Row("statistics.games_won", stats.RoundsWon.Grouped()),
            Row("statistics.minimum_moves", stats.FewestMovesToWin?.ToString() ?? NoValue),
            Row("statistics.wins_without_undo", stats.WinsWithoutUndo.Grouped()),
            Row("statistics.max_card_boost", $"{stats.MaxCardBoost}"),
            Row("statistics.best_win_streak", $"{stats.BestWinStreak}"),
            Row("statistics.average_win_score", AverageWinScore.Grouped()),
            Row("statistics.time_in_game", FormatTime((long)stats.TimeInGame)),
            Row("statistics.days_since_last_best", $"{GetDaysPassedFromLastHighScore()}"),
            Row("statistics.total_tickets", $"{stats.TotalCollectedTickets}"),
        ];
    }

    private static StatElementTraits Row(string titleKey, string value) => new(GameStrings.Get(titleKey), value);

    /// <summary>
    /// Takes a share from 0 to 1: one win in three gives "33.33%", with a point in any culture.
    /// </summary>
    private static string Percentage(float share) => FormattableString.Invariant($"{share * 100:n2}%");

    /// <summary>
    /// Minutes are the largest unit: 59 gives "59s", 125 gives "2m 5s" and 3,700 gives "61m 40s".
    /// </summary>
    private static string FormatTime(long seconds) => seconds >= 60 ? $"{seconds / 60}m {seconds % 60}s" : $"{seconds}s";

    /// <summary>
    /// Zero stands for no high score yet and gives 0. Otherwise only full days count, so 47 hours
    /// give 1.
    /// </summary>
    private int GetDaysPassedFromLastHighScore() =>
        gameSave.DayOfHighScore == 0 ? 0 : (App.Clock.UtcNow - TimeUtility.FromUnixTime(gameSave.DayOfHighScore)).Days;
}
