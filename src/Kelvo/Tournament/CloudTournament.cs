/*
 * Mirrors the current draw from the database into observable values. SetupDatabaseReferences
 * follows the node that names the draw, and each change runs LoadEvent, which reads the schedule,
 * decides whether the draw is running and points the listeners at its nodes. From then on
 * snapshots write into the variables directly, while OnTick counts down and ends the draw. Loading
 * and EnableListeners share _validEvent and _allowListeners, so they may come in either order.
 */
using System.Globalization;

namespace Zarvo.Kelvo.Tournament;

/// <summary>Follows the current daily draw: its schedule, prizes and totals, and the player's tickets in it.</summary>
public sealed class CloudTournament : ControllerBase
{
    private readonly KelvoCore _core;
    private readonly Variable<EventIdData> _eventIdData = new(Tournament.EventIdData.None);
    private readonly Variable<TournamentData> _tournamentData = new(new TournamentData());
    private readonly Variable<long> _topJackpotPrize = new(0);
    private readonly Variable<long> _totalJackpotPrizes = new(0);
    private readonly Variable<long> _totalRunnerUpPrizes = new(0);
    private readonly Variable<IReadOnlyList<JackpotPrize>> _jackpotPrizes = new([]);
    private readonly Variable<IReadOnlyList<RunnerUpPrize>> _runnerUpPrizes = new([]);
    private readonly Variable<int> _playerTickets = new(0);
    private readonly Variable<long> _totalTickets = new(0);
    private readonly Variable<long> _totalPlayers = new(0);
    private readonly Variable<string> _timeRemaining = new("");
    private readonly DatabaseListener _ticketsListener;
    private readonly List<(string Path, bool NeedsJackpots, DatabaseListener Listener)> _publicTotals;
    /// <summary>
    /// Root of the loaded draw's nodes, or null if that draw was not running when it was loaded.
    /// OnTick leaves it set when the draw ends.
    /// </summary>
    private IDatabaseReference? _validEvent;
    private bool _allowListeners;
    /// <summary>
    /// Number of the newest LoadEvent call, by which an older one finds out after its await that it
    /// has been overtaken.
    /// </summary>
    private int _latestLoad;

    public CloudTournament(KelvoCore core)
    {
        _core = core;
        // There is no null check as in TotalListener: Convert.ToInt32 turns a null value into 0,
        // so a player without a score node has no tickets.
        _ticketsListener = Listener(snapshot => _playerTickets.Value = Convert.ToInt32(snapshot.Value, CultureInfo.InvariantCulture));
        // Paths are relative to _validEvent. The flag marks those that are followed only if the
        // game has jackpots.
        _publicTotals =
        [
            ("stats/scoreSum", false, TotalListener(value => _totalTickets.Value = Convert.ToInt64(value, CultureInfo.InvariantCulture))),
            ("stats/players", false, TotalListener(value => _totalPlayers.Value = Convert.ToInt64(value, CultureInfo.InvariantCulture))),
            ("draw/jackpots", true, TotalListener(value => SetJackpots(DataObject.CreateFromList(value).Select(JackpotPrize.Parse)))),
            ("draw/runnersUp", true, TotalListener(value => SetRunnersUp(DataObject.CreateFromList(value).Select(RunnerUpPrize.Parse)))),
        ];
        Observe(core.OneSecondTickTock, OnTick);
    }

    /// <summary>There is a current draw and it is running.</summary>
    public Variable<bool> IsValid { get; } = new(false);

    public bool ShownAnimatedStats { get; set; }
    public IReadableData<EventIdData> EventIdData => _eventIdData;
    public IReadableData<TournamentData> TournamentData => _tournamentData;
    public IReadableData<long> TopJackpotPrize => _topJackpotPrize;
    public IReadableData<long> TotalJackpotPrizes => _totalJackpotPrizes;
    public IReadableData<long> TotalRunnerUpPrizes => _totalRunnerUpPrizes;

    /// <summary>Largest first.</summary>
    public IReadableData<IReadOnlyList<JackpotPrize>> JackpotPrizes => _jackpotPrizes;

    public IReadableData<IReadOnlyList<RunnerUpPrize>> RunnerUpPrizes => _runnerUpPrizes;
    public IReadableData<int> PlayerTickets => _playerTickets;
    public IReadableData<long> TotalTickets => _totalTickets;
    public IReadableData<long> TotalPlayers => _totalPlayers;
    public IReadableData<string> TimeRemaining => _timeRemaining;

    public void SetupDatabaseReferences(KelvoConfig config)
    {
        var root = DatabaseUtility.DefaultDatabaseRootReference();
        Listener(snapshot =>
        {
            // A missing node or unusable id becomes the empty id, which still goes through
            // LoadEvent so that the previous draw is cleared.
            var current = Tournament.EventIdData.FromSnapshot(snapshot);
            _eventIdData.Value = current;
            TLog.Info("EventId changed: " + current.EventId);
            // Nothing awaits the load, so a second change can start another while this one is
            // still reading.
            LoadEvent(root, current.EventId).Forget();
        }).Follow(root.Child($"prizeDraws/{config.GameId}/0"));
    }

    /// <summary>The public totals change all the time, so they are followed only while a panel shows them.</summary>
    public void EnableListeners(bool enable)
    {
        // Calls are not counted: a single false stops the totals, however many times true was
        // passed before.
        if (_allowListeners == enable)
            return;
        _allowListeners = enable;
        if (enable)
            StartTournamentListening();
        else
            StopTournamentListening();
    }

    /// <summary>
    /// Shows a count at once; the next snapshot of the score node overwrites it.
    /// </summary>
    public void RefreshPlayerTickets(int tickets) => _playerTickets.Value = tickets;

    private async Task LoadEvent(IDatabaseReference root, string eventId)
    {
        // If load 1 is still reading when the id changes, load 2 raises _latestLoad to 2, and load
        // 1 then sees 1 != 2 and drops its result.
        var load = ++_latestLoad;
        StopTournamentListening();
        var data = eventId == ""
            ? new TournamentData()
            : await Tournament.TournamentData.CreateTournamentData(_core.GameBootupConfig, root, eventId);
        // Everything below writes shared state, so it has to stay after this check.
        if (load != _latestLoad || IsDisposed)
            return;

        // The property asks the clock at each read. Reading it once keeps _validEvent and IsValid
        // in agreement even if the draw ends in between.
        var valid = data.IsValid;
        _validEvent = valid ? root.Child("events/" + eventId) : null;
        if (!valid)
        {
            // Without a draw no listener will deliver new totals, so they are cleared by hand.
            _totalTickets.Value = 0;
            _totalPlayers.Value = 0;
            SetJackpots([]);
            SetRunnersUp([]);
        }

        IsValid.Value = valid;
        var user = _core.AuthControl.User;
        // Null when nobody is signed in or no draw is running; following null then detaches the
        // listener from the previous draw.
        var tickets = user.IsSignedIn ? _validEvent?.Child($"entries/{user.UserId}/score") : null;
        if (tickets is null)
            _playerTickets.Value = 0;
        _ticketsListener.Follow(tickets);
        _tournamentData.Value = data;
        // Takes up again what was stopped at the top, now on the new draw's nodes.
        if (_allowListeners)
            StartTournamentListening();
    }

    private void StartTournamentListening()
    {
        // Before a valid draw is loaded this follows null, which is harmless: LoadEvent calls it
        // again once _validEvent is known.
        foreach (var (path, needsJackpots, listener) in _publicTotals)
            listener.Follow(!needsJackpots || _core.GameBootupConfig.HasJackpots ? _validEvent?.Child(path) : null);
    }

    private void StopTournamentListening() => _publicTotals.ForEach(total => total.Listener.Follow(null));

    private void SetJackpots(IEnumerable<JackpotPrize> prizes)
    {
        // The list is built once because three values come from it. One prize of 500 and ten of
        // 100 give a top prize of 500 and a total of 1500.
        var sorted = prizes.OrderByDescending(prize => prize.Amount).ToList();
        _topJackpotPrize.Value = sorted.FirstOrDefault()?.Amount ?? 0;
        _totalJackpotPrizes.Value = sorted.Sum(prize => prize.Count * prize.Amount);
        _jackpotPrizes.Value = sorted;
    }

    private void SetRunnersUp(IEnumerable<RunnerUpPrize> runnersUp)
    {
        var prizes = runnersUp.ToList();
        _totalRunnerUpPrizes.Value = prizes.Sum(prize => prize.Count * prize.Amount);
        _runnerUpPrizes.Value = prizes;
    }

    private void OnTick(DateTime now)
    {
        if (!IsValid.Value)
            return;
        // Clearing IsValid makes later ticks return early; in this class only LoadEvent can set it
        // to true again.
        if (_tournamentData.Value.HasEnded)
            IsValid.Value = false;
        else
            _timeRemaining.Value = TimeUtility.TimeSpanToString(_tournamentData.Value.EndDate - now);
    }

    private DatabaseListener Listener(Action<DataSnapshot> onSnapshot) => Own(new DatabaseListener(_core.FatalErrorController, onSnapshot));

    // A total whose node vanishes keeps its last value.
    private DatabaseListener TotalListener(Action<object> onValue) => Listener(snapshot =>
    {
        if (snapshot.Value is { } value)
            onValue(value);
    });
}
