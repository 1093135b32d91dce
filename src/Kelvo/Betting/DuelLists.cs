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
    // At most ticks the members are the ones listed already: then each row takes up its duel's new data, and nothing is built.
    private static void Update(
        Variable<IReadOnlyList<DuelMatchWrapper>> list, List<DuelMatchData> all, Func<DuelMatchData, bool> isMember, DateTime now)
    {
        var listed = list.Value;
        var members = 0;
        foreach (var duel in all)
            members += isMember(duel) ? 1 : 0;
        var isSame = listed.Count == members;
        for (var place = 0; isSame && place < listed.Count; place++)
            isSame = Member(all, isMember, listed[place].DuelId) is not null;
        if (!isSame)
        {
            list.Value = [.. all.Where(isMember).OrderByDescending(duel => duel.JoinedAt).Select(duel => new DuelMatchWrapper(duel, now))];
            return;
        }
        for (var place = 0; place < listed.Count; place++)
            listed[place].RefreshData(Member(all, isMember, listed[place].DuelId)!, now);
    }

    private static DuelMatchData? Member(List<DuelMatchData> all, Func<DuelMatchData, bool> isMember, string duelId)
    {
        foreach (var duel in all)
        {
            if (duel.DuelId == duelId && isMember(duel))
                return duel;
        }
        return null;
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
        Update(Active, duels, static duel => !duel.IsArchived, now);
        Update(Archived, duels, static duel => duel.IsArchived, now);
        Update(Unclaimed, duels, static duel => duel.IsUnclaimed, now);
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
