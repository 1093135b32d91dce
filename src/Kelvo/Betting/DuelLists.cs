namespace Zarvo.Kelvo.Betting;

/// <summary>The player's duels, kept live from the database and sorted into lists by their status.</summary>
internal sealed class DuelLists : ControllerBase
{
    private const int MostDuels = 200;

    private readonly FatalErrorController _fatalErrors;
    private readonly Variable<List<DuelMatchData>> _all = new([]);
    private HashSet<string> _loadedIds = [];

    public DuelLists(IObservable<DateTime> clock, FatalErrorController fatalErrors)
    {
        _fatalErrors = fatalErrors;
        Observe(clock.CombineLatest(_all), latest => Refresh(latest.Item1, latest.Item2));
    }

    public Variable<IReadOnlyList<DuelMatchWrapper>> Active { get; } = new([]);
    public Variable<IReadOnlyList<DuelMatchWrapper>> Archived { get; } = new([]);
    public Variable<IReadOnlyList<DuelMatchWrapper>> Unclaimed { get; } = new([]);

    public async Task Follow(IDatabaseReference duels)
    {
        var query = duels.OrderByChild("joinedAt").LimitToLast(MostDuels);
        var read = query.GetValueAsync();
        await ((Task)read).ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        CloudUtility.HandleDataTask(read, "Query duels", result => Load(result.ResultData));

        // The listener repeats what was just loaded, the records that were left out as unreadable too.
        query.ChildAdded += change => OnChild(change, skip: _loadedIds.Remove(change.Snapshot.Key) && Find(change.Snapshot.Key) is null);
        query.ChildChanged += change => OnChild(change, skip: false);
    }

    // A list is replaced only when a duel enters or leaves it, so that its views seldom have to be rebuilt.
    private static void Update(Variable<IReadOnlyList<DuelMatchWrapper>> list, IEnumerable<DuelMatchData> members, DateTime now)
    {
        var duels = members.ToList();
        var byId = duels.ToDictionary(duel => duel.DuelId);
        if (list.Value.Count == byId.Count && list.Value.All(wrapper => byId.ContainsKey(wrapper.DuelId)))
        {
            foreach (var wrapper in list.Value)
                wrapper.RefreshData(byId[wrapper.DuelId], now);
        }
        else
        {
            list.Value = [.. duels.OrderByDescending(duel => duel.JoinedAt).Select(duel => new DuelMatchWrapper(duel, now))];
        }
    }

    private DuelMatchData? Find(string duelId) => _all.Value.Find(duel => duel.DuelId == duelId);

    private void Load(DataSnapshot? snapshot)
    {
        var records = new DataObject(snapshot?.Value as Dictionary<string, object?>);
        _loadedIds = [.. records.Keys];
        _all.Value = DuelMatchData.ParseAllDuelsData(App.Clock.UtcNow, records);
    }

    private void Refresh(DateTime now, List<DuelMatchData> duels)
    {
        foreach (var duel in duels)
            duel.RefreshTime(now);
        Update(Active, duels.Where(duel => !duel.IsArchived), now);
        Update(Archived, duels.Where(duel => duel.IsArchived), now);
        Update(Unclaimed, duels.Where(duel => duel.IsUnclaimed), now);
    }

    // The lists take the change up at the clock's next tick.
    private void OnChild(DatabaseEvent change, bool skip)
    {
        if (change.Error is { } error)
            DatabaseErrorHandler.Handle(error, _fatalErrors);
        else if (change.Snapshot.Exists && !skip)
            DatabaseListener.Guard(_fatalErrors, () => Store(change.Snapshot.Key, new DataObject(change.Snapshot.Value)));
    }

    private void Store(string duelId, DataObject record)
    {
        if (!DuelMatchData.IsBoltDuel(record))
            return;

        if (Find(duelId) is { } known)
            known.RefreshData(App.Clock.UtcNow, record);
        else
            _all.Value.Add(new DuelMatchData(duelId, App.Clock.UtcNow, record));
    }
}
