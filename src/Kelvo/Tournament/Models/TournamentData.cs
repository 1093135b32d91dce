/*
 * Holds the start, end and fixed prizes of one draw, and reads them from its database node.
 * CreateTournamentData builds the whole record, while ValidateEventId needs only the schedule and
 * turns a failed read into false; both rely on ReadSchedule. IsValid and HasEnded ask the clock at
 * each read, so their answers change during the life of an object.
 */
namespace Zarvo.Kelvo.Tournament;

/// <summary>One draw's schedule and, without jackpots, its prizes.</summary>
public sealed class TournamentData(DateTime startDate, DateTime endDate, IReadOnlyList<StaticPrize> prizes)
{
    /// <summary>No draw.</summary>
    public TournamentData() : this(DateTime.MinValue, DateTime.MinValue, [])
    {
    }

    public DateTime StartDate { get; } = startDate;
    public DateTime EndDate { get; } = endDate;
    public IReadOnlyList<StaticPrize> Prizes { get; } = prizes;
    public long TotalPrizePool => Prizes.Sum(prize => prize.Count * prize.PrizeValue);
    public bool IsValid => IsValidEvent(StartDate, EndDate);
    public bool HasEnded => EndDate < TimeUtility.TimeNow();

    /// <summary>
    /// The start is exclusive and the end inclusive: at exactly EndDate the draw still runs, which
    /// matches HasEnded. The clock is read once so that both bounds are tested against the same
    /// instant.
    /// </summary>
    public static bool IsValidEvent(DateTime start, DateTime end) => TimeUtility.TimeNow() is var now && start < now && end >= now;

    public static async Task<TournamentData> CreateTournamentData(GameBootupConfig config, IDatabaseReference root, string eventId)
    {
        var (start, end) = await ReadSchedule(root, eventId);
        // Jackpot amounts change during the draw and reach CloudTournament through its listeners,
        // so Prizes stays empty and TotalPrizePool is 0.
        if (config.HasJackpots)
            return new TournamentData(start, end, []);

        var prizes = await root.Child($"events/{eventId}/prizes").GetValueAsync();
        return new TournamentData(start, end, DataObject.CreateFromList(prizes.Value).ConvertAll(StaticPrize.Parse));
    }

    /// <summary>Whether that draw is running now; never fails.</summary>
    public static async Task<bool> ValidateEventId(IDatabaseReference root, string eventId)
    {
        if (!EventIdData.IsUsable(eventId))
            return false;
        try
        {
            var (start, end) = await ReadSchedule(root, eventId);
            return IsValidEvent(start, end);
        }
        catch (Exception exception)
        {
            KelvoAnalytics.ReportUnexpectedState("Failed to validate eventId: " + exception.Message);
            return false;
        }
    }

    private static async Task<(DateTime Start, DateTime End)> ReadSchedule(IDatabaseReference root, string eventId)
    {
        var schedule = new DataObject((await root.Child($"events/{eventId}/schedule").GetValueAsync()).Value);
        return (Time("start"), Time("end"));

        // A missing time counts as 0, the start of 1970, so a schedule without an end is already
        // over.
        DateTime Time(string key) => TimeUtility.FromUnixTimeMs(schedule.OptionalLong(key) ?? 0);
    }
}
