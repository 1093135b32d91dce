/*
 * Maps one card mode's statistics to keys under the node it is given. A missing counter, total or
 * highest value reads as 0, whereas the two lowest-value records read as null until a win sets
 * them. Nothing is cached here, so an increment is a read followed by a write.
 */
namespace Rodovazud.Model;

/// <summary>The lifetime statistics of one card mode, in the player's cloud save. Times are in seconds.</summary>
public sealed class StatsSave(IDataObject stats)
{
    public int RoundsPlayed
    {
        get => stats.OptionalInt("roundsPlayed") ?? 0;
        set => stats.SetInt("roundsPlayed", value);
    }

    public int RoundsWon
    {
        get => stats.OptionalInt("roundsWon") ?? 0;
        set => stats.SetInt("roundsWon", value);
    }

    public int WinsWithoutUndo
    {
        get => stats.OptionalInt("winsWithoutUndo") ?? 0;
        set => stats.SetInt("winsWithoutUndo", value);
    }

    /// <summary>
    /// Null means no win yet. A default of 0 would not do, because GameSave replaces the record
    /// only with a smaller number and no round could beat 0.
    /// </summary>
    public int? FewestMovesToWin
    {
        get => stats.OptionalInt("fewestMovesToWin");
        set => Write("fewestMovesToWin", value, stats.SetInt);
    }

    public float? ShortestTimeToWin
    {
        get => stats.OptionalFloat("shortestTimeToWin");
        set => Write("shortestTimeToWin", value, stats.SetFloat);
    }

    /// <summary>
    /// Grows with each recorded round, won or lost, unlike TotalTimeForRoundsWon: a loss of 100
    /// seconds and a win of 80 add 180 here and 80 there.
    /// </summary>
    public float TotalTime
    {
        get => stats.OptionalFloat("totalTime") ?? 0;
        set => stats.SetFloat("totalTime", value);
    }

    public float TotalTimeForRoundsWon
    {
        get => stats.OptionalFloat("totalTimeForRoundsWon") ?? 0;
        set => stats.SetFloat("totalTimeForRoundsWon", value);
    }

    public int BestScore
    {
        get => stats.OptionalInt("bestScore") ?? 0;
        set => stats.SetInt("bestScore", value);
    }

    public int MaxCardBoost
    {
        get => stats.OptionalInt("maxCardBoost") ?? 0;
        set => stats.SetInt("maxCardBoost", value);
    }

    public int BestWinStreak
    {
        get => stats.OptionalInt("bestWinStreak") ?? 0;
        set => stats.SetInt("bestWinStreak", value);
    }

    public float TimeInGame
    {
        get => stats.OptionalFloat("timeInGame") ?? 0;
        set => stats.SetFloat("timeInGame", value);
    }

    public int TotalCollectedTickets
    {
        get => stats.OptionalInt("totalCollectedTickets") ?? 0;
        set => stats.SetInt("totalCollectedTickets", value);
    }

    /// <summary>
    /// Null removes the key, so the next read gives null again; otherwise the typed setter passed
    /// in stores the bare value.
    /// </summary>
    private void Write<T>(string key, T? value, Action<string, T> set) where T : struct
    {
        if (value.HasValue)
            set(key, value.Value);
        else
            stats.Remove(key);
    }
}
