using System.Globalization;

namespace Pellora.Platform;

/// <summary>What decides a member's place in a daily league group.</summary>
public readonly record struct LeagueStanding(int Score, long JoinedAtSeconds, string UserId);

/// <summary>How a league group is scored and ranked. The client shows, and the service settles, by these same rules.</summary>
public static class LeagueRules
{
    public const int AttemptsPerPeriod = 3;
    public const int AttemptsPerDay = 9;

    /// <summary>How many of a member's best attempts count towards the league score.</summary>
    public const int CountedAttempts = 3;

    public static string DayId(DateTime utc) => utc.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>Higher scores first, then earlier members, then by user id.</summary>
    public static int Compare(LeagueStanding a, LeagueStanding b) =>
        a.Score != b.Score ? b.Score.CompareTo(a.Score)
        : a.JoinedAtSeconds != b.JoinedAtSeconds ? a.JoinedAtSeconds.CompareTo(b.JoinedAtSeconds)
        : string.Compare(a.UserId, b.UserId, StringComparison.CurrentCulture);

    /// <summary>The leagues that a 1-based position moves by: 1 up, -1 down or 0. Promotion wins where the zones overlap.</summary>
    public static int Movement(int position, int groupSize, int promote, int relegate) =>
        promote >= 1 && position <= promote ? 1
        : relegate >= 1 && position > groupSize - relegate ? -1
        : 0;
}
