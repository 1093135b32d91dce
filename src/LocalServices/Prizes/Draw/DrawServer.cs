/*
 * Keeps one running draw for the game and publishes its state in the default database. Current is
 * the way in: it returns the stored draw while that is valid, and otherwise settles it and opens a
 * newly planned one. Open writes the event and calls Reveal, which stores the draw with its next
 * due time, so that CatchUp comes back to it step by step. Players' tickets live only in the
 * database entries, which Settle reads to draw the winners.
 */
using System.Globalization;
using Pellora.LocalServices.Profiles;

namespace Pellora.LocalServices.Prizes;

/// <summary>Runs the daily draw: takes tickets, fills it with simulated rivals, pays the winners and opens the next one.</summary>
public sealed class DrawServer(LocalCloud cloud) : LocalService(cloud)
{
    /// <summary>
    /// The draw's length divided by this is the time between reveals: two minutes for a draw of
    /// 1,440 minutes.
    /// </summary>
    private const int RevealSteps = 720;

    private readonly Table<Draw> _draws = new(cloud, "draw");
    private readonly Lazy<DrawSeed> _seed = new(() => Seed.Load<DrawSeed>("Draw/draw"));

    /// <summary>
    /// Reading this can settle an ended draw and open the next, so the id may differ from one read
    /// to the next.
    /// </summary>
    public string CurrentEventId => Current().Id;

    /// <summary>Enters tickets in the running draw, and gives the user's total in it.</summary>
    public int AddTickets(string userId, int tickets) => Cloud.Store.Transact(() =>
    {
        ArgumentOutOfRangeException.ThrowIfNegative(tickets);
        var path = $"events/{Current().Id}";
        var before = DefaultDatabase.Get<int>($"{path}/entries/{userId}/score");
        // The total stops at int.MaxValue: with 5 left below it and 10 tickets to enter, only 5
        // are added, and the sum cannot overflow.
        var added = Math.Min(tickets, int.MaxValue - before);
        // Leaving here keeps a user who enters no tickets from being counted as a player below.
        if (added == 0)
            return before;

        DefaultDatabase.Set($"{path}/entries/{userId}/score", before + added);
        DefaultDatabase.Increment($"{path}/stats/scoreSum", added);
        // A score of 0 means that the user has not been counted in this draw yet.
        if (before == 0)
            DefaultDatabase.Increment($"{path}/stats/players");
        return before + added;
    });

    public DocumentCollection<Boost> BoostsOf(string eventId) => new(Cloud, $"events/{eventId}/publicBoosts");

    public override void MapRoutes(Router router)
    {
        router.Post(Hosts.Backend + "/event/v0/event/{event}/boost/{boost}/anonymous", SetAnonymous);
        router.Get(Hosts.Backend + "/event/v0/event/{event}/terms", Terms, Access.Public);
    }

    public override void Start() => SettingsChanged();

    /// <summary>
    /// Current replaces the draw right away if its length or number of rivals no longer matches the
    /// settings. Otherwise only the jackpot setting is published again.
    /// </summary>
    public override void SettingsChanged() => PublishSettings(Current());

    public override long NextDue => _draws.NextDue;

    public override void CatchUp()
    {
        // Current may just have opened and revealed a new draw. Revealing it again is harmless,
        // since only what came in after RevealedUntil is added.
        if (_draws.Due().Count > 0)
            Reveal(Current());
    }

    public override void PurgeUser(string userId) => DefaultDatabase.Remove($"events/{Current().Id}/entries/{userId}");

    /// <summary>The running draw. One that is over is settled and replaced in one transaction, so it is settled exactly once.</summary>
    private Draw Current()
    {
        var settings = Settings<DrawSettings>();
        var draw = _draws.Find(GameId);
        // The start is excluded and the end included, as in DrawPlanner's grid: at exactly the end
        // time the old draw still runs, and one millisecond later it is replaced.
        if (draw is not null && draw.Start < Now && Now <= draw.End
            && draw.End - draw.Start == settings.LengthMinutes * TimeSpan.MillisecondsPerMinute && draw.Rivals == settings.Rivals)
        {
            return draw;
        }

        return Cloud.Store.Transact(() =>
        {
            if (draw is not null)
                Settle(draw);
            // The old draw's id goes into the new one, so that the next settlement knows which
            // older draw to remove.
            return Open(DrawPlanner.Plan(NewId(), draw?.Id, Now, settings, _seed.Value));
        });
    }

    private void Settle(Draw draw)
    {
        // A draw that nobody entered has no entries, which gives an empty dictionary and no
        // winners.
        var entries = DefaultDatabase.Get<Dictionary<string, Entry>>($"events/{draw.Id}/entries") ?? [];
        // A draw cut short by changed settings is paid as well, with all its planned boosts in the
        // prizes, and its wins are dated now instead of at its end.
        foreach (var (userId, sats) in draw.Winners(entries.ToDictionary(entry => entry.Key, entry => entry.Value.Score)))
            Get<RewardLedger>().GrantDrawPrize(userId, sats, wonAt: Math.Min(draw.End, Now));

        // The draw that just ended stays, since the game may still be reading it.
        if (draw.PreviousId is not { } staleId)
            return;
        // The boosts are a document collection of their own, so they are cleared separately from
        // the event's database values.
        BoostsOf(staleId).Clear();
        foreach (var (_, eventId) in EventsOf(staleId))
            DefaultDatabase.Remove($"events/{eventId}");
    }

    private Draw Open(Draw draw)
    {
        // The draw without jackpots shows this list from the start; the other form gets there boost by boost.
        DefaultDatabase.Set(
            $"events/{draw.Id}",
            new Event([.. draw.FinalPrizes().Select(tier => new EventPrize(tier.Count, tier.Amount))], new(0, 0), new(draw.RunnersUp)));
        // The settings, and the stats and jackpots that Reveal writes, lie under the event set
        // just above, so they have to follow it.
        PublishSettings(draw);
        draw = Reveal(draw);
        foreach (var (gameId, eventId) in EventsOf(draw.Id))
        {
            DefaultDatabase.Set($"events/{eventId}/schedule", new Schedule(draw.Start, draw.End));
            DefaultDatabase.Set($"prizeDraws/{gameId}/0", new EventLink(eventId));
        }

        return draw;
    }

    /// <summary>Publishes the rivals and boosts that have come in since the last time.</summary>
    private Draw Reveal(Draw draw)
    {
        // If the clock was set back, now stays at RevealedUntil, so nothing is taken back or
        // published twice. A new draw has 0 there, and its first reveal adds all that is due since
        // its start.
        var (before, now) = (draw.RevealedUntil, Math.Max(Now, draw.RevealedUntil));
        var path = $"events/{draw.Id}";
        // Adds the difference of two running totals, so rounding never piles up: of 1,000 rival
        // tickets, going from a quarter to half of the time adds 500 - 250 = 250. Incrementing
        // leaves the players' own tickets in the sum.
        DefaultDatabase.Increment($"{path}/stats/scoreSum", draw.ShareAt(now, draw.RivalTickets) - draw.ShareAt(before, draw.RivalTickets));
        DefaultDatabase.Increment($"{path}/stats/players", draw.ShareAt(now, draw.Rivals) - draw.ShareAt(before, draw.Rivals));
        DefaultDatabase.Set($"{path}/draw/jackpots", draw.JackpotsAt(now));
        // Each boost falls into just one interval, after the last reveal and up to this one, so it
        // is published once.
        foreach (var boost in draw.Boosts.Where(boost => boost.CreatedAt.UnixMilliseconds is var time && time > before && time <= now))
            BoostsOf(draw.Id).Put(NewId(), boost);

        draw = draw with { RevealedUntil = now };
        // The last due time is one millisecond past the end, the first moment at which Current
        // replaces the draw.
        _draws.Put(GameId, draw, dueAt: Math.Min(Now + (draw.End - draw.Start) / RevealSteps, draw.End + 1));
        return draw;
    }

    private void PublishSettings(Draw draw) =>
        DefaultDatabase.Set($"events/{draw.Id}/draw/settings/iAPJackpotMaxReached", Settings<DrawSettings>().JackpotMaxReached);

    /// <summary>The maker's other games hold their draws at the same times as this one.</summary>
    private IEnumerable<(string GameId, string EventId)> EventsOf(string drawId) =>
        _seed.Value.OtherGames.Select((gameId, index) => (gameId, $"{drawId}-{index}")).Append((GameId, drawId));

    private Reply SetAnonymous(Call call)
    {
        var boosts = BoostsOf(call["event"]);
        // Only the caller's own boosts are searched, so another user's boost gets the same 404 as
        // one that does not exist.
        var own = boosts.OwnedBy(call.UserId).Find(boost => boost.Id == call["boost"])
            ?? throw Refusal.Http(404, "You made no such boost.");
        var anonymous = call.Body<AnonymousRequest>().Anonymous;
        var name = anonymous ? null : Get<ProfileServer>().NameOf(call.UserId);
        // Put under the same id and with the owner given again, so the boost is replaced and can
        // still be found as the user's own.
        boosts.Put(own.Id, own.Fields with { Anonymous = anonymous, ZarvoId = name }, call.UserId);
        return Reply.Ok();
    }

    private Reply Terms(Call call)
    {
        // The schedule is written for the other games' events too, so their terms can be asked for
        // as well, under this game's name.
        var schedule = DefaultDatabase.Get<Schedule>($"events/{call["event"]}/schedule")
            ?? throw Refusal.Http(404, "There is no such draw.");
        return Reply.Text(Seed.Text("Draw/terms")
            .Replace("{{gameName}}", Cloud.Game.GameName)
            .Replace("{{start}}", Date(schedule.Start))
            .Replace("{{end}}", Date(schedule.End)));

        static string Date(long time) =>
            DateTimeOffset.FromUnixTimeMilliseconds(time).ToString("d MMMM yyyy 'at' HH:mm 'UTC'", CultureInfo.InvariantCulture);
    }

    internal sealed record Entry(long Score);

    internal sealed record Schedule(long Start, long End);

    internal sealed record Event(EventPrize[] Prizes, EventStats Stats, EventDraw Draw);

    internal sealed record EventPrize(int Count, long Prize);

    internal sealed record EventStats(int ScoreSum, int Players);

    internal sealed record EventDraw(List<PrizeTier> RunnersUp);

    internal sealed record EventLink(string Id);

    internal sealed record AnonymousRequest(bool Anonymous);
}
