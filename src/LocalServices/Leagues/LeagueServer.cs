/*
 * Puts each player into a daily group with simulated rivals and moves them between leagues by
 * rank. Assign returns today's group, or settles the past one and creates the next in the league
 * it earned. CreateGroup plans the rivals' rounds for the whole day in Upcoming, and PlayRivals
 * writes those whose time has come to the group's node, at once and later through CatchUp. For the
 * player's own rounds, AttemptStarted links a round to an attempt, after which RoundFinished posts
 * its score or AttemptUnused reopens the attempt.
 */
using Pellora.LocalServices.Avatars;
using Pellora.LocalServices.Economy;
using Pellora.LocalServices.Profiles;

namespace Pellora.LocalServices.Leagues;

/// <summary>Runs the daily groups of a player and simulated rivals, and settles a day when the next is joined.</summary>
public sealed class LeagueServer(LocalCloud cloud) : LocalService(cloud)
{
    /// <summary>
    /// The rivals join at most this long after midnight.
    /// </summary>
    private const long RivalsJoinWithin = 2 * TimeSpan.MillisecondsPerHour;

    /// <summary>
    /// A group falls due when its next rival round does.
    /// </summary>
    private readonly Table<DailyGroup> _groups = new(cloud, "dailyGroup");
    private readonly Table<LeagueRound> _rounds = new(cloud, "leagueRound");
    /// <summary>
    /// Kept apart from the groups, so that a score made before today's group is joined still counts
    /// in it.
    /// </summary>
    private readonly Table<DailyBest> _dailyBests = new(cloud, "dailyBest");

    /// <summary>
    /// Days change at midnight UTC, wherever the player is.
    /// </summary>
    private static string Today => LeagueRules.DayId(App.Clock.UtcNow);

    private LeagueSeed Terms => field ??= Seed.Load<LeagueSeed>("leagues");

    public override void MapRoutes(Router router)
    {
        router.Get(Hosts.Economy + "/games/{game}/leagues-config", _ => Reply.Ok(Configuration()));
        router.Get(Hosts.Economy + "/user/games/{game}/league-data", call => Describe(HeldGroup(call.UserId)));
        router.Post(Hosts.Economy + "/user/assign-daily-group", call => Describe(Assign(call.UserId)));
    }

    public override long NextDue => _groups.NextDue;

    public override void CatchUp() => _groups.Due().ForEach(PlayRivals);

    public override void PurgeUser(string userId) => _groups.OwnedBy(userId).ForEach(group => NodeOf(group).Remove());

    /// <summary>Uses up the attempt. One that is not open, as after midnight, gives a round that counts for no league.</summary>
    public void AttemptStarted(string userId, string roundId, string? attemptId)
    {
        // "attempt2" gives 2. Null or an unknown name gives 0, which the next line treats as not
        // open.
        var attempt = Enumerable.Range(1, LeagueRules.AttemptsPerDay).FirstOrDefault(number => attemptId == $"attempt{number}");
        var group = attempt > 0 && TodaysGroup(userId) is { } today && !NodeOf(today).HasUsed(userId, attempt) ? today : null;
        // Stored even without a group, so that RoundFinished can tell this round from one played
        // outside the league.
        _rounds.Put(roundId, new(group?.Id, attempt), owner: userId);
        if (group is null)
            return;

        // Writing the start makes HasUsed true, so the attempt cannot be started a second time.
        NodeOf(group).SetAttempt(userId, attempt, new AttemptStart(Now));
        ShowPlayer(group);
    }

    /// <summary>Makes the attempt of a round that the player never saw open again, if its day is still on.</summary>
    public void AttemptUnused(string userId, string roundId)
    {
        // A round without a group used up no attempt, and a past day's attempts stay as they are.
        if (_rounds.Find(roundId) is not { GroupId: { } groupId } round || TodaysGroup(userId) is not { } group || group.Id != groupId)
            return;
        _rounds.Delete(roundId);
        NodeOf(group).RemoveAttempt(userId, round.Attempt);
    }

    /// <summary>Takes the score of any round, once, and gives the factor for its tickets.</summary>
    public float RoundFinished(string userId, string roundId, int score)
    {
        var group = TodaysGroup(userId);
        // Rounds that never went through AttemptStarted, such as duels, count for the daily best
        // only and earn plain tickets.
        if (_rounds.Find(roundId) is not { } round)
        {
            _dailyBests.Put(userId, new(Today, Math.Max(score, BestToday(userId))), owner: userId);
            if (group is not null)
                NodeOf(group).OfferDailyBest(userId, score);
            return 1;
        }

        // The attempt was not open, or its day ended during the round. The score is dropped, and
        // the tickets keep the factor 1.
        if (group is null || group.Id != round.GroupId)
            return 1;

        NodeOf(group).SetAttempt(userId, round.Attempt, new AttemptScore(score));
        return Terms.Leagues[group.LeagueIndex].TicketMultiplier;
    }

    // Ids sort by age, so the last group is the one held. It stays held after its day, which is how the client finds its results.
    private DailyGroup? HeldGroup(string userId) => _groups.OwnedBy(userId).LastOrDefault();

    private DailyGroup? TodaysGroup(string userId) => HeldGroup(userId) is { } group && group.DayId == Today ? group : null;

    private GroupNode NodeOf(DailyGroup group) => new(EconomyDatabase, $"dailyGroups/{GameId}/{group.DayId}/{group.Id}");

    private int BestToday(string userId) => _dailyBests.Find(userId) is { } best && best.DayId == Today ? best.Score : 0;

    /// <summary>
    /// The keys are built from numbers: the lowest league is "league0", and groups of 20 would give
    /// "members20".
    /// </summary>
    private Dictionary<string, LeagueTerms> Configuration() => Terms.Leagues.Index().ToDictionary(
        entry => $"league{entry.Index}",
        entry => new LeagueTerms(
            entry.Item.LeagueId,
            entry.Item.DisplayId,
            new(entry.Item.TicketMultiplier),
            new() { [$"members{Terms.GroupSize}"] = new(entry.Item.Promote, entry.Item.Relegate) }));

    private Reply Describe(DailyGroup? group) =>
        Reply.Ok(group is null ? null : new GroupAnswer(Terms.Leagues[group.LeagueIndex].LeagueId, new(group.DayId, group.Id)));

    /// <summary>
    /// Once the new group is stored, HeldGroup no longer returns the past one, so a day is paid
    /// only once. Days on which the player joined no group are not settled.
    /// </summary>
    private DailyGroup Assign(string userId) => HeldGroup(userId) switch
    {
        null => CreateGroup(userId, Settings<LeagueSettings>().FirstLeague),
        var held when held.DayId == Today => held,
        var past => CreateGroup(userId, Settle(past)),
    };

    /// <summary>Pays the player's rank and gives the league that it earned.</summary>
    private int Settle(DailyGroup group)
    {
        var league = Terms.Leagues[group.LeagueIndex];
        var ranking = NodeOf(group).Ranking();
        // IndexOf counts from 0, so the best member gets rank 1.
        var rank = ranking.IndexOf(group.UserId) + 1;
        var movement = LeagueRules.Movement(rank, ranking.Count, league.Promote, league.Relegate);

        var reward = Get<EconomyServer>().Config.LeagueReward(league.DisplayId, rank);
        // The leagues run from lowest to highest, so this holds for a player who keeps a place in
        // the highest one. It earns a spin on top of the reward for the rank.
        var stayedOnTop = movement == 0 && league == Terms.Leagues[^1];
        Get<Bank>().Credit(group.UserId, bolts: reward.Bolts, xp: reward.Xp, spins: stayedOnTop ? 1 : 0);
        return group.LeagueIndex + movement;
    }

    private DailyGroup CreateGroup(string userId, int leagueIndex)
    {
        // The clamp keeps the index within the seed's leagues, both for a movement past either end
        // and for a FirstLeague setting higher than the last league.
        var group = new DailyGroup(NewId(), Today, Math.Clamp(leagueIndex, 0, Terms.Leagues.Length - 1), userId, []);
        // Rival ids are made from the names, so the names must differ within a group. The loop
        // ends only if RivalNames can give GroupSize - 1 different ones.
        var names = new HashSet<string>();
        while (names.Count < Terms.GroupSize - 1)
            names.Add(RivalNames.Pick(App.Random));
        foreach (var name in names)
            AddRival(group, name);

        // ShowPlayer's values hold no joining time, so it is written here, for Ranking to read.
        NodeOf(group).SetMember(userId, new Joined(Now));
        NodeOf(group).OfferDailyBest(userId, BestToday(userId));
        ShowPlayer(group);
        // This also stores the group in the table, so it must come last, after the rivals' rounds
        // have been planned.
        PlayRivals(group);
        return group;
    }

    private void AddRival(DailyGroup group, string name)
    {
        var random = App.Random;
        var sinceMidnight = Now % TimeSpan.MillisecondsPerDay;
        // The joining time is never in the future: at 00:30 it falls within the past half hour, at
        // 15:00 before 02:00. Skill strays up to 0.25 from the league's, so 0.9 gives 0.65 to 1.
        // Activity lies between 0.3 and 0.95 before the setting scales it.
        var rival = new RivalDay(
            RivalId: "rival_" + name,
            JoinedAt: Now - sinceMidnight + random.NextInt64(Math.Min(sinceMidnight, RivalsJoinWithin)),
            IsVip: random.Next(4) == 0,
            Skill: Math.Clamp(Terms.Leagues[group.LeagueIndex].RivalSkill + (random.NextDouble() - 0.5) * 0.5, 0, 1),
            Activity: (0.3 + 0.65 * random.NextDouble()) * Settings<LeagueSettings>().RivalActivity);
        // Gives levels 1 to 6 in the lowest league and 7 to 18 in the third.
        var level = 1 + group.LeagueIndex * 3 + random.Next(6 + group.LeagueIndex * 3);

        NodeOf(group).SetMember(
            rival.RivalId, new RivalMember(name, rival.JoinedAt, level, Get<AvatarServer>().RandomAvatar(random)));
        NodeOf(group).SetRecord(rival.RivalId, new RivalRecord(rival.IsVip));
        group.Upcoming.AddRange(rival.Plan(random));
    }

    /// <summary>
    /// Called again at each counted attempt, so that the group shows the player's present name,
    /// level and avatar.
    /// </summary>
    private void ShowPlayer(DailyGroup group) => NodeOf(group).SetMember(
        group.UserId,
        new ShownPlayer(Get<ProfileServer>().NameOf(group.UserId), Get<Bank>().Read(group.UserId).Level, Get<AvatarServer>().AvatarOf(group.UserId)));

    private void PlayRivals(DailyGroup group)
    {
        // The time is read once, so that exactly the rounds played below are the ones removed.
        var (node, now) = (NodeOf(group), Now);
        foreach (var round in group.Upcoming.Where(round => round.At <= now))
        {
            if (round.Attempt is { } attempt)
                node.SetAttempt(round.RivalId, attempt, new AttemptScore(round.Score));
            else
                node.OfferDailyBest(round.RivalId, round.Score);
        }

        group.Upcoming.RemoveAll(round => round.At <= now);
        // The cast to a nullable makes Min give null for an empty list instead of throwing, and a
        // group with no rounds left then has no due time.
        _groups.Put(group.Id, group, owner: group.UserId, dueAt: group.Upcoming.Min(round => (long?)round.At));
    }

    /// <summary>
    /// GroupId is null when the attempt was not open, and then matches no group when the round is
    /// finished.
    /// </summary>
    internal sealed record LeagueRound(string? GroupId, int Attempt);

    internal sealed record DailyBest(string DayId, int Score);

    internal sealed record AttemptStart(long StartedAt);

    internal sealed record AttemptScore(int Score);

    internal sealed record LeagueTerms(string LeagueId, string DisplayId, LeagueRewards Rewards, Dictionary<string, Transition> Transitions);

    internal sealed record LeagueRewards(float TicketMultiplier);

    internal sealed record Transition(int Promote, int Relegate);

    internal sealed record GroupAnswer(string LeagueId, GroupName DailyGroup);

    internal sealed record GroupName(string DayId, string Id);

    internal sealed record Joined(long JoinedAt);

    internal sealed record RivalMember(string ZarvoId, long JoinedAt, int Level, Robot Avatar);

    internal sealed record RivalRecord(bool Vip);

    internal sealed record ShownPlayer(string? ZarvoId, int Level, Robot? Avatar);
}
