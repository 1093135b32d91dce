/*
 * Runs duels against simulated opponents from entry to payout. Enter takes the fee and draws the
 * opponent's whole course in advance; the plan stays in the server's table, and the player's
 * database sees just the record. Changes to a duel go through Save, which reveals as much of the
 * plan as is due and schedules the next change. CatchUp saves due duels again to move them on.
 * PostScore adds the player's score, and ClaimRewards pays finished duels once.
 */
using Pellora.LocalServices.Avatars;
using Pellora.LocalServices.Economy;

namespace Pellora.LocalServices.Duels;

/// <summary>Takes entry fees, plays the simulated opponents and pays what a duel has earned when it is claimed.</summary>
public sealed class DuelServer(LocalCloud cloud) : LocalService(cloud)
{
    private const long Minute = TimeSpan.MillisecondsPerMinute;
    private const long AttemptTime = 10 * Minute;
    private const long JoinTime = 12 * Minute;

    private readonly Table<Duel> _duels = new(cloud, "duel");

    private EconomyConfig Config => Get<EconomyServer>().Config;

    public override void MapRoutes(Router router) => router.Post(Hosts.Economy + "/duels/claim-rewards", ClaimRewards);

    /// <summary>
    /// Overwrites the leaderboard with the seed at each start.
    /// </summary>
    public override void Start() => DefaultDatabase.Set("xpLeaderboard", Seed.Load<Dictionary<string, long>>("Economy/xp-leaderboard"));

    public override long NextDue => _duels.NextDue;

    /// <summary>
    /// Saving is enough to advance a duel, since Save applies whatever the plan has reached by now.
    /// </summary>
    public override void CatchUp() => _duels.Due().ForEach(duel => Save(duel));

    internal Duel Enter(string userId, string roundId, string tierId)
    {
        var tier = Config.BoltTiers.Find(candidate => candidate.Id == tierId) ?? throw new Refusal(404, "There is no such duel tier.");
        var level = Get<Bank>().Debit(userId, bolts: tier.EntryFee).Level;
        if (level < tier.MinLevel)
            throw new Refusal(403, $"This duel tier opens at level {tier.MinLevel}.");

        var now = EconomyServer.ThisSecond;
        // The XP reward is fixed here from the level at entry, so levelling up before the claim
        // does not change it.
        var record =
            new DuelRecord(roundId, now, now + AttemptTime, now + JoinTime, tier.EntryFee, tier.Reward, Config.DuelXp(tier, level));
        return Save(new Duel(NewId(), userId, record, PlanOpponent(tier, level, now)));
    }

    /// <summary>
    /// Gives null for an unknown or claimed duel, and from the exact millisecond of the deadline
    /// on.
    /// </summary>
    internal Duel? StillPlayable(string duelId) =>
        _duels.Find(duelId) is { Record.RewardsClaimed: false } duel && Now < duel.Record.AttemptDeadline ? duel : null;

    /// <summary>Pays the fee back and closes the duel as refunded, before any opponent can join it.</summary>
    internal void Refund(string duelId)
    {
        if (_duels.Find(duelId) is not { Record.RewardsClaimed: false, Record.Score: null } duel)
            return;
        Get<Bank>().Credit(duel.UserId, bolts: duel.Record.EntryFee);
        // One millisecond before now, so that the duel already counts as expired at this moment. A
        // join time that passed earlier is kept.
        var closed = Math.Min(duel.Record.JoinExpiresAt, Now - 1);
        Save(duel with
        {
            Plan = null,
            Record = duel.Record with { Opponent = null, JoinExpiresAt = closed, AttemptDeadline = closed, RewardsClaimed = true },
        });
    }

    /// <summary>A score that comes at or after the deadline is dropped: by then the game has already shown the outcome.</summary>
    internal void PostScore(string duelId, int score)
    {
        if (StillPlayable(duelId) is { } duel)
            Save(duel with { Record = duel.Record with { Score = score } });
    }

    /// <summary>
    /// The limits are cumulative: of 100 draws, 55 are Ready, 23 Playing, 15 Late, 4 Idle and 3
    /// Nobody.
    /// </summary>
    private static OpponentBehaviour DrawBehaviour(Random random) => random.Next(100) switch
    {
        < 55 => OpponentBehaviour.Ready,
        < 78 => OpponentBehaviour.Playing,
        < 93 => OpponentBehaviour.Late,
        < 97 => OpponentBehaviour.Idle,
        _ => OpponentBehaviour.Nobody,
    };

    /// <summary>
    /// Returns null if nobody joins; the fee can then be claimed back once the join time has
    /// passed.
    /// </summary>
    private OpponentPlan? PlanOpponent(EconomyConfig.BoltTier tier, int playerLevel, long now)
    {
        var (settings, random) = (Settings<DuelSettings>(), App.Random);
        var behaviour = settings.Opponent ?? DrawBehaviour(random);
        if (behaviour == OpponentBehaviour.Nobody)
            return null;

        // The upper bound of Next is exclusive, so a late opponent joins after 60 to 179 seconds,
        // well inside the join time.
        var joinsAt = behaviour == OpponentBehaviour.Late ? now + random.Next(60, 180) * 1000 : now;
        // Null means that the score drawn below is never revealed. The longest course, 179 seconds
        // to join and 299 to score, still ends before the opponent's own deadline.
        long? scoresAt = behaviour switch
        {
            OpponentBehaviour.Ready => now,
            OpponentBehaviour.Idle => null,
            _ => joinsAt + random.Next(120, 300) * 1000,
        };
        // Two levels below to three above the player, within what the tier and the level table
        // allow: at level 5 in a tier that opens at 5, the opponent is at 5 to 8.
        var level = Math.Clamp(playerLevel + random.Next(-2, 4), tier.MinLevel, Config.Levels.Count);
        // Stays from 0 to just under 1 and rises with the tier, with overlap between neighbours.
        // With four tiers, the first gives 0 to 0.4 and the last 0.6 to 1.
        var skill = (Config.BoltTiers.IndexOf(tier) + random.NextDouble() * 2) / (Config.BoltTiers.Count + 1);
        var opponent = new DuelOpponent(
            joinsAt + AttemptTime,
            Config.DuelXp(tier, level),
            level,
            RivalNames.Pick(random),
            "rival-" + NewId(),
            settings.OpponentScore ?? RivalScores.Round(random, skill),
            ServerJson.ToNode(Get<AvatarServer>().RandomAvatar(random)));
        return new OpponentPlan(opponent, joinsAt, scoresAt);
    }

    private Reply ClaimRewards(Call call)
    {
        long bolts = 0, xp = 0;
        foreach (var duelId in call.Body<Claim>().DuelIds.OfType<string>())
        {
            // Unknown, foreign, open and claimed duels are skipped without failing the rest. An id
            // listed twice pays once, because the save below has already marked it as claimed.
            if (_duels.Find(duelId) is not { } duel || duel.UserId != call.UserId || duel.Record.PayoutAt(Now) is not { } payout)
                continue;
            bolts += payout.Bolts;
            xp += payout.Xp;
            Save(duel with { Record = duel.Record with { RewardsClaimed = true } });
        }

        // One credit covers all duels. If none paid, it adds zero and the reply still carries the
        // current level.
        var account = Get<Bank>().Credit(call.UserId, bolts: bolts, xp: xp);
        return Reply.Ok(new Claimed(account.Level, account.NextLevelProgress, bolts));
    }

    /// <summary>
    /// Callers must go on with the returned duel, which may have advanced beyond the one passed in.
    /// </summary>
    private Duel Save(Duel duel)
    {
        duel = duel.AdvancedTo(Now);
        // The due time is taken after advancing: first the join, then the score, then null, which
        // ends the schedule.
        _duels.Put(duel.Id, duel, duel.UserId, duel.NextChangeAt());
        // The record alone goes out, so an opponent's score cannot be read before its time.
        EconomyDatabase.Set($"matches/{duel.UserId}/{GameId}/duels/{duel.Id}", duel.Record);
        return duel;
    }

    internal sealed record Claim(string?[] DuelIds);

    internal sealed record Claimed(int Level, double NextLevelProgress, long Bolts);
}
