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
    private const long HastyCooldown = 3000;
    private const long KeepOpenFor = 365 * TimeSpan.MillisecondsPerDay;
    private const long KeepSettledFor = 7 * TimeSpan.MillisecondsPerDay;

    private readonly Table<Round> _rounds = new(cloud, "round");
    private readonly Table<List<long>> _recentStarts = new(cloud, "recentStarts");

    public override void MapRoutes(Router router)
    {
        router.Post(Hosts.Economy + "/user/start-round", StartRound);
        router.Post(Hosts.Economy + "/user/finish-round", FinishRound);
        router.Post(Hosts.Backend + "/api/v0/submit-score", SubmitScore);
    }

    public override void CatchUp()
    {
        foreach (var round in _rounds.Due())
        {
            Get<Dealer>().Forget(round.DealId);
            _rounds.Delete(round.Id);
        }
    }

    private Reply StartRound(Call call)
    {
        var intent = call.Body<Opening>().Intent;
        if (CooldownBeforeStart(call.UserId) is > 0 and var wait)
            return Reply.Json(new { Msg = "Cooldown", Data = new { CooldownSeconds = wait / 1000.0 } });

        var round = new Round(NewId(), call.UserId, Get<Dealer>().NewDeal(call.UserId));
        Duel? duel = null;
        if (intent is { Type: "boltDuel", TierId: { } tierId })
            duel = Get<DuelServer>().Enter(call.UserId, round.Id, tierId);
        else if (intent is { Type: "dailyGroupAttempt", AttemptId: { } attemptId })
            Get<LeagueServer>().AttemptStarted(call.UserId, round.Id, attemptId);
        else if (intent is not null)
            throw new Refusal(400, "There is no such kind of round.");

        _rounds.Put(round.Id, round with { DuelId = duel?.Id }, call.UserId, Now + KeepOpenFor);
        var data = new
        {
            RoundId = round.Id,
            round.DealId,
            DealerUrl = Hosts.Dealer,
            Context = duel is null ? null : new { intent?.Type, DuelId = duel.Id },
            DisplayData = duel is null ? null : new { duel.Record.AttemptDeadline },
        };
        return Reply.Json(new { Msg = "Success", data });
    }

    /// <summary>The milliseconds that the player must still wait. When there are none, the start is counted.</summary>
    private long CooldownBeforeStart(string userId)
    {
        var starts = (_recentStarts.Find(userId) ?? []).FindAll(start => start > Now - TimeSpan.MillisecondsPerMinute && start <= Now);
        var gap = Math.Max((long)(Settings<RoundSettings>().CooldownSeconds * 1000), starts.Count >= StartsPerMinute ? HastyCooldown : 0);
        if (starts is [.., var last] && last + gap > Now)
            return last + gap - Now;

        _recentStarts.Put(userId, [.. starts, Now], userId);
        return 0;
    }

    private Reply FinishRound(Call call)
    {
        var (roundId, moves) = call.Body<Closing>();
        if (_rounds.Find(roundId) is not { } round || round.UserId != call.UserId)
            throw new Refusal(404, "There is no such round.");
        if (round.IsSettled)
            return AddTickets(call.UserId, 0);

        var (score, tickets) = Get<Dealer>().Replay(round.DealId, moves);
        _rounds.Put(round.Id, round with { IsSettled = true }, round.UserId, Now + KeepSettledFor);
        if (round.DuelId is { } duelId)
            Get<DuelServer>().PostScore(duelId, score);
        var multiplier = Get<LeagueServer>().RoundFinished(call.UserId, round.Id, score);
        return AddTickets(call.UserId, (int)Math.Round(tickets * multiplier));
    }

    private Reply SubmitScore(Call call)
    {
        if (call.Body<Submission>().Data is not [{ } enciphered] || TicketsIn(enciphered) is not (>= 0 and var tickets))
            throw Refusal.Http(400, "The score cannot be read.");

        // The salt makes every submission's text unique, so a text that comes again is a repeated request.
        var receipts = new Table<string>(Cloud, "submittedScore");
        var isNew = !receipts.Contains(enciphered);
        receipts.Put(enciphered, call.UserId, call.UserId);
        return AddTickets(call.UserId, isNew ? tickets : 0);
    }

    private int? TicketsIn(string enciphered)
    {
        try
        {
            return ServerJson.Parse<ScoreRecord>(SaltedCipher.Decrypt(enciphered, Cloud.Game.PlayPassphrase), ServerJson.Strict).Tickets;
        }
        catch (Exception e) when (e is CryptographicException or FormatException or ArgumentException or JsonException)
        {
            return null;
        }
    }

    private Reply AddTickets(string userId, int tickets) =>
        Reply.Ok(new { TotalPlayerTickets = Get<DrawServer>().AddTickets(userId, tickets) });

    private sealed record Round(string Id, string UserId, string DealId, string? DuelId = null, bool IsSettled = false);

    private sealed record Opening(Intent? Intent = null);

    private sealed record Intent(string Type, string? AttemptId = null, string? TierId = null);

    private sealed record Closing(string RoundId, string[] Moves);

    private sealed record Submission(string?[] Data);

    private sealed record ScoreRecord(int Tickets);
}
