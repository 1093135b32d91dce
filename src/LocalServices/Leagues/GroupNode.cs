/*
 * Reads and writes one group's part of the database tree: members/{id} for who takes part, and
 * records/{id} for a daily best and attempts named attempt1, attempt2 and so on. It keeps no data
 * of its own, so LeagueServer can make a new instance for each use. Ranking reads both branches
 * back and works out the order afresh.
 */
namespace Pellora.LocalServices.Leagues;

/// <summary>The database node of one daily group, which the client follows.</summary>
public sealed class GroupNode(DataTree database, string path)
{
    public void SetMember(string userId, object member) => database.Update($"{path}/members/{userId}", member);

    public void SetRecord(string userId, object record) => database.Update($"{path}/records/{userId}", record);

    /// <summary>
    /// An attempt counts as used as soon as its node exists, even before it has a score.
    /// </summary>
    public bool HasUsed(string userId, int attempt) => database.Exists(AttemptPath(userId, attempt));

    public void SetAttempt(string userId, int attempt, object values) => database.Update(AttemptPath(userId, attempt), values);

    public void RemoveAttempt(string userId, int attempt) => database.Remove(AttemptPath(userId, attempt));

    public void OfferDailyBest(string userId, int score)
    {
        var best = $"{path}/records/{userId}/dailyBestScore";
        if (score > database.Get<int>(best))
            database.Set(best, score);
    }

    /// <summary>The members' ids, best first.</summary>
    public List<string> Ranking()
    {
        var records = database.Get<Dictionary<string, Record>>(path + "/records") ?? [];
        var members = database.Get<Dictionary<string, Member>>(path + "/members") ?? [];
        // Starts from the members, so one without a record still ranks, with a score of 0. Joining
        // times are compared in whole seconds: 5200 and 5900 ms both become 5.
        return
        [
            .. members
                .Select(member =>
                    new LeagueStanding(records.GetValueOrDefault(member.Key)?.Score ?? 0, member.Value.JoinedAt / 1000, member.Key))
                .Order(Comparer<LeagueStanding>.Create(LeagueRules.Compare))
                .Select(standing => standing.UserId),
        ];
    }

    public void Remove() => database.Remove(path);

    private string AttemptPath(string userId, int attempt) => $"{path}/records/{userId}/attempts/attempt{attempt}";

    internal sealed record Member(long JoinedAt);

    internal sealed record Attempt(int Score);

    internal sealed record Record(int DailyBestScore, Dictionary<string, Attempt>? Attempts)
    {
        /// <summary>
        /// Adds only the best few attempts to the daily best, so a poor extra attempt cannot lower
        /// the total.
        /// </summary>
        public int Score =>
            DailyBestScore + (Attempts ?? []).Values.Select(attempt => attempt.Score)
                .OrderDescending().Take(LeagueRules.CountedAttempts).Sum();
    }
}
