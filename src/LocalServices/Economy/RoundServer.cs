/*
 * Deals a new round, ties it to a duel or a league attempt when the request names one, and later
 * replays the player's moves to score it. StartRound stores a Round under a new id; FinishRound
 * looks it up, marks it settled, and hands the score to the duel and league servers. A settled
 * round is kept for a while, so a repeated finish is recognised and adds no tickets. Per-player
 * tables hold the last duel entry and the last paid round, from which StartRound detects a
 * repeated request or a round to refund. SubmitScore takes enciphered ticket counts and needs no
 * stored round.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Pellora.LocalServices.Duels;
using Pellora.LocalServices.Leagues;
using Pellora.LocalServices.Prizes;

namespace Pellora.LocalServices.Economy;

/// <summary>Opens scored rounds and settles each of them once. A player may have any number open.</summary>
public sealed class RoundServer(LocalCloud cloud) : LocalService(cloud)
{
    private const int StartsPerMinute = 12;
    /// <summary>
    /// In milliseconds, and applied only once the last minute holds StartsPerMinute starts.
    /// </summary>
    private const long HastyCooldown = 3000;
    private const long KeepOpenFor = 365 * TimeSpan.MillisecondsPerDay;
    /// <summary>
    /// Settling stores the round again with this shorter term, counted from the finish or refund.
    /// </summary>
    private const long KeepSettledFor = 7 * TimeSpan.MillisecondsPerDay;

    private readonly Table<Round> _rounds = new(cloud, "round");
    private readonly Table<List<long>> _recentStarts = new(cloud, "recentStarts");
    private readonly Table<DuelEntry> _lastEntries = new(cloud, "lastDuelEntry");
    /// <summary>
    /// Keyed by the whole enciphered text, not by the player, so that a repeated text is found
    /// directly.
    /// </summary>
    private readonly Table<string> _submittedScores = new(cloud, "submittedScore");
    private readonly Table<string> _lastPaidRounds = new(cloud, "lastPaidRound");

    public override void MapRoutes(Router router)
    {
        router.Post(Hosts.Economy + "/user/start-round", StartRound);
        router.Post(Hosts.Economy + "/user/finish-round", FinishRound);
        router.Post(Hosts.Backend + "/api/v0/submit-score", SubmitScore);
    }

    public override long NextDue => _rounds.NextDue;

    /// <summary>
    /// Due rounds are those whose keeping time has run out, settled or not. The deal is forgotten
    /// along with the round, which holds its id.
    /// </summary>
    public override void CatchUp()
    {
        foreach (var round in _rounds.Due())
        {
            Get<Dealer>().Forget(round.DealId);
            _rounds.Delete(round.Id);
        }
    }

    private static Reply Started(Round round, Duel? duel) => Reply.Json(new Answer<StartedRound>("Success", new(
        round.Id,
        round.DealId,
        Hosts.Dealer,
        duel is null ? null : new(duel.Record.Type, duel.Id),
        duel is null ? null : new(duel.Record.AttemptDeadline))));

    /// <summary>
    /// The order of the checks matters. A repeated duel request must be recognised before
    /// RefundUnseen, which would otherwise settle and refund the very round being asked for again.
    /// The refund comes before the cooldown, so a player who is told to wait has still been given
    /// the fee back.
    /// </summary>
    private Reply StartRound(Call call)
    {
        var intent = call.Body<Opening>().Intent;
        // The pattern does not match null, so this answers only when a paid and still open duel
        // was found. No second fee is taken and no start is counted.
        if (DuelPaidFor(call.UserId, intent) is var (paidRound, paidDuel))
            return Started(paidRound, paidDuel);
        RefundUnseen(call.UserId);
        if (CooldownBeforeStart(call.UserId) is > 0 and var wait)
            return Reply.Json(new Answer<Cooldown>("Cooldown", new(wait / 1000.0)));

        // The round is stored only after the duel or attempt has been entered, so a refusal on the
        // way leaves no round behind.
        var round = new Round(NewId(), call.UserId, Get<Dealer>().NewDeal(call.UserId));
        Duel? duel = null;
        if (intent is { Type: "boltDuel", TierId: { } tierId })
        {
            duel = Get<DuelServer>().Enter(call.UserId, round.Id, tierId);
            _lastEntries.Put(call.UserId, new(intent, round.Id), call.UserId);
        }
        else if (intent is { Type: "dailyGroupAttempt", AttemptId: { } attemptId })
        {
            Get<LeagueServer>().AttemptStarted(call.UserId, round.Id, attemptId);
        }
        else if (intent is not null)
        {
            // A known type that lacks its tier or attempt id ends here too.
            throw new Refusal(400, "There is no such kind of round.");
        }

        _rounds.Put(round.Id, round with { DuelId = duel?.Id }, call.UserId, Now + KeepOpenFor);
        // Free rounds are not noted, as they have nothing to give back. RefundUnseen has already
        // cleared the entry of the paid round before.
        if (intent is not null)
            _lastPaidRounds.Put(call.UserId, round.Id, call.UserId);
        return Started(round, duel);
    }

    /// <summary>
    /// Gives back the fee of the last duel or attempt when the game starts another round without having asked for a single card of
    /// it: its reply was lost or could not be read, and the player never saw the round.
    /// </summary>
    private void RefundUnseen(string userId)
    {
        if (_lastPaidRounds.Find(userId) is not { } roundId)
            return;
        // Removed whatever the outcome below, so a paid round is considered for a refund at most
        // once, at the next start.
        _lastPaidRounds.Delete(userId);
        if (_rounds.Find(roundId) is not { IsSettled: false } round || Get<Dealer>().HasDisclosed(round.DealId))
            return;

        // Settled, so that a finish that still comes for it pays nothing.
        _rounds.Put(round.Id, round with { IsSettled = true }, round.UserId, Now + KeepSettledFor);
        // Only rounds with an intent are noted as paid, so one without a duel is a league attempt.
        if (round.DuelId is { } duelId)
            Get<DuelServer>().Refund(duelId);
        else
            Get<LeagueServer>().AttemptUnused(userId, round.Id);
    }

    /// <summary>The open duel that this very request has already bought. A repeat still names the balance from before the fee.</summary>
    private (Round Round, Duel Duel)? DuelPaidFor(string userId, Intent? intent) =>
        intent is { CurrentBolts: { } seen }
        && seen != Get<Bank>().Read(userId).Bolts
        && _lastEntries.Find(userId) is { } last
        && last.Intent == intent
        && _rounds.Find(last.RoundId) is { IsSettled: false, DuelId: { } duelId } round
        && Get<DuelServer>().StillPlayable(duelId) is { } duel
            ? (round, duel)
            : null;

    /// <summary>The milliseconds that the player must still wait. When there are none, the start is counted.</summary>
    private long CooldownBeforeStart(string userId)
    {
        // Starts later than now are dropped as well, so a clock that was set back cannot cause a
        // long wait.
        var starts = (_recentStarts.Find(userId) ?? []).FindAll(start => start > Now - TimeSpan.MillisecondsPerMinute && start <= Now);
        // The larger gap wins. With no cooldown set, a 13th start within a minute needs 3000 ms
        // since the last one; if that was 1000 ms ago, the wait is 2000 ms.
        var gap = Math.Max((long)(Settings<RoundSettings>().CooldownSeconds * 1000), starts.Count >= StartsPerMinute ? HastyCooldown : 0);
        if (starts is [.., var last] && last + gap > Now)
            return last + gap - Now;

        // Only accepted starts are stored, so asking again during the wait does not prolong it.
        _recentStarts.Put(userId, [.. starts, Now], userId);
        return 0;
    }

    private Reply FinishRound(Call call)
    {
        var (roundId, moves) = call.Body<Closing>();
        // Another player's round is answered just like one that does not exist.
        if (_rounds.Find(roundId) is not { } round || round.UserId != call.UserId)
            // A real status, since the finish reply is read without its envelope and a refusal in one would look like a success.
            throw Refusal.Http(404, "There is no such round.");
        if (round.IsSettled)
            return AddTickets(call.UserId, 0);

        // Replayed before the round is settled, so moves that are refused with an exception leave
        // it open for another finish.
        var (score, tickets) = Get<Dealer>().Replay(round.DealId, moves);
        _rounds.Put(round.Id, round with { IsSettled = true }, round.UserId, Now + KeepSettledFor);
        if (round.DuelId is { } duelId)
            Get<DuelServer>().PostScore(duelId, score);
        // Duel and free rounds are reported as well, since the league server counts them towards
        // the daily best.
        var multiplier = Get<LeagueServer>().RoundFinished(call.UserId, round.Id, score);
        // Math.Round takes halves to the even number: 3 tickets at 1.5 give 4, and 5 give 8.
        return AddTickets(call.UserId, (int)Math.Round(tickets * multiplier));
    }

    private Reply SubmitScore(Call call)
    {
        // Accepts exactly one text that holds zero or more tickets. The null that TicketsIn gives
        // for an unreadable text fails the same pattern.
        if (call.Body<Submission>().Data is not [{ } enciphered] || TicketsIn(enciphered) is not (>= 0 and var tickets))
            throw Refusal.Http(400, "The score cannot be read.");

        // The salt makes every submission's text unique, so a text that comes again is a repeated request.
        var isNew = !_submittedScores.Contains(enciphered);
        _submittedScores.Put(enciphered, call.UserId, call.UserId);
        return AddTickets(call.UserId, isNew ? tickets : 0);
    }

    private int? TicketsIn(string enciphered)
    {
        try
        {
            return ServerJson.Parse<ScoreRecord>(SaltedCipher.Decrypt(enciphered, Cloud.Game.PlayPassphrase), ServerJson.Strict).Tickets;
        }
        catch (Exception exception) when (exception is CryptographicException or FormatException or ArgumentException or JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Repeated requests come here with 0 tickets, so they get an answer of the same form as the
    /// first.
    /// </summary>
    private Reply AddTickets(string userId, int tickets) =>
        Reply.Ok(new TicketTotal(Get<DrawServer>().AddTickets(userId, tickets)));

    internal sealed record Round(string Id, string UserId, string DealId, string? DuelId = null, bool IsSettled = false);

    internal sealed record Opening(Intent? Intent = null);

    /// <summary>
    /// Compared by value in DuelPaidFor, so a request counts as a repeat only if the type, both ids
    /// and the named balance are all equal.
    /// </summary>
    internal sealed record Intent(string Type, string? AttemptId = null, string? TierId = null, long? CurrentBolts = null);

    internal sealed record DuelEntry(Intent Intent, string RoundId);

    internal sealed record Closing(string RoundId, string[] Moves);

    internal sealed record Submission(string?[] Data);

    internal sealed record ScoreRecord(int Tickets);

    internal sealed record Answer<T>(string Msg, T Data);

    internal sealed record StartedRound(string RoundId, string DealId, string DealerUrl, DuelContext? Context, DuelDisplay? DisplayData);

    internal sealed record DuelContext(string Type, string DuelId);

    internal sealed record DuelDisplay(long AttemptDeadline);

    internal sealed record Cooldown(double CooldownSeconds);

    internal sealed record TicketTotal(int TotalPlayerTickets);
}
