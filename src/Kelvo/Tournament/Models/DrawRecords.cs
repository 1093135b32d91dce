namespace Zarvo.Kelvo.Tournament;

/// <summary>Which draw is the current one; the empty id means that there is none.</summary>
public sealed record EventIdData(string EventId)
{
    public static EventIdData None { get; } = new("");

    public static EventIdData FromSnapshot(DataSnapshot snapshot) =>
        snapshot.Exists && new DataObject(snapshot.Value).StringOrReport("id", "") is var id && IsUsable(id) ? new(id) : None;

    /// <summary>An id becomes one step of a database path, so a slash in it would lead somewhere else.</summary>
    public static bool IsUsable(string eventId) => eventId != "" && !eventId.Contains('/');
}

/// <summary>A number of equal prizes in a draw without jackpots.</summary>
public sealed record StaticPrize(long Count, long PrizeValue)
{
    public static StaticPrize Parse(DataObject data) => new(data.LongOrReport("count", 0), data.LongOrReport("prize", 0));
}

/// <summary>One of the big prizes, which grow during the draw.</summary>
public sealed record JackpotPrize(long Count, long Amount)
{
    public static JackpotPrize Parse(DataObject data) => new(data.LongOrReport("count", 0), data.LongOrReport("amount", 0));
}

/// <summary>A number of equal prizes below the jackpots.</summary>
public sealed record RunnerUpPrize(long Count, long Amount)
{
    public static RunnerUpPrize Parse(DataObject data) => new(data.LongOrReport("count", 0), data.LongOrReport("amount", 0));
}
