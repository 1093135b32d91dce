/*
 * Maps the player's settings and win counters to keys of the cloud save, and folds each finished
 * round into them. RecordRound picks the statistics of the game's card mode, settles the win or
 * the loss, and only then compares the records and adds the totals. The win streak, the win count
 * and the win score are kept once for both card modes, while the rest of a round's figures go to
 * that mode's StatsSave.
 */
namespace Rodovazud.Model;

/// <summary>The game's settings and statistics in the player's cloud save. Every write goes to the database at once.</summary>
public sealed class GameSave(IDataObject save)
{
    /// <summary>
    /// Needs the account's save to have arrived; without it the constructor throws, so that no
    /// setting is read as a default by mistake.
    /// </summary>
    public GameSave(CloudAccount cloudAccount)
        : this(cloudAccount.SaveDataObject ?? throw new InvalidOperationException("The account's save has not arrived yet."))
    {
    }

    public StatsSave OneCardStats { get; } = new(save.Child("stats").Child("oneCard"));

    public StatsSave ThreeCardsStats { get; } = new(save.Child("stats").Child("threeCards"));

    public string? CurrentSkinID
    {
        get => save.OptionalString("currentSkinID");
        set => save.SetString("currentSkinID", value);
    }

    public bool HasPlayedFirstRound
    {
        get => save.OptionalBool("hasPlayedFirstRound") ?? false;
        set => save.SetBool("hasPlayedFirstRound", value);
    }

    public bool LeftHandMode
    {
        get => save.OptionalBool("leftHandMode") ?? false;
        set => save.SetBool("leftHandMode", value);
    }

    /// <summary>Reads false whatever is stored: the server scores draw-one rounds only.</summary>
    public bool ThreeCardsMode
    {
        get => false;
        set => save.SetBool("threeCardsMode", value);
    }

    public int CurrentWinStreak
    {
        get => save.OptionalInt("currentWinStreak") ?? 0;
        set => save.SetInt("currentWinStreak", value);
    }

    /// <summary>When the best score was last raised, in Unix seconds.</summary>
    public long DayOfHighScore
    {
        get => save.OptionalLong("dayOfHighScore") ?? 0;
        set => save.SetLong("dayOfHighScore", value);
    }

    public int TotalWins
    {
        get => save.OptionalInt("totalWins") ?? 0;
        set => save.SetInt("totalWins", value);
    }

    public int TotalWinScore
    {
        get => save.OptionalInt("totalWinScore") ?? 0;
        set => save.SetInt("totalWinScore", value);
    }

    public StatsSave GetStats(Game game) => GetStats(game.CardMode);

    public StatsSave GetStats(CardMode cardMode) => cardMode switch
    {
        CardMode.OneCard => OneCardStats,
        CardMode.ThreeCards => ThreeCardsStats,
        _ => throw new ArgumentOutOfRangeException(nameof(cardMode), cardMode, null),
    };

    /// <summary>Adds a finished round to the statistics. One in which nothing was played leaves no trace.</summary>
    public void RecordRound(Game game, float time)
    {
        if (!game.ExecutedAtLeastOneCommand)
            return;

        var stats = GetStats(game);
        // Written only the first time, since every assignment is a database write.
        if (!HasPlayedFirstRound)
            HasPlayedFirstRound = true;

        // Must run before the streak comparison below: a win that lifts the streak from 4 to 5 can
        // then set a best of 5, while a loss makes it 0 and leaves the best alone.
        if (game.IsGameWon())
            RecordWin(game, stats, time);
        else
            CurrentWinStreak = 0;

        // Strictly greater, so equalling the best score keeps the earlier time, and a first round
        // of 0 points sets none. Lost rounds count here too.
        if (stats.BestScore < game.points)
        {
            stats.BestScore = game.points;
            DayOfHighScore = TimeUtility.ToUnixTime(App.Clock.UtcNow);
        }
        if (stats.MaxCardBoost < game.BoostMulti)
            stats.MaxCardBoost = game.BoostMulti;
        if (stats.BestWinStreak < CurrentWinStreak)
            stats.BestWinStreak = CurrentWinStreak;
        stats.TimeInGame += time;
        stats.TotalCollectedTickets += game.tickets;
        stats.TotalTime += time;
    }

    private void RecordWin(Game game, StatsSave stats, float time)
    {
        // Each of these steps reads the stored value and writes it back, so calling this twice for
        // one round would count the win twice.
        CurrentWinStreak++;
        TotalWins++;
        TotalWinScore += game.points;
        // No stored record counts as the largest int, so the first win sets it; after that, 90
        // moves replace 100 but another 90 writes nothing.
        if (game.moves < (stats.FewestMovesToWin ?? int.MaxValue))
            stats.FewestMovesToWin = game.moves;
        if (time < (stats.ShortestTimeToWin ?? float.MaxValue))
            stats.ShortestTimeToWin = time;
        // One undo anywhere in the command list is enough to keep the win out of this count.
        if (!game.commandList.OfType<UndoCommand>().Any())
            stats.WinsWithoutUndo++;
        stats.RoundsWon++;
        stats.TotalTimeForRoundsWon += time;
    }
}
