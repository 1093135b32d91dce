/*
 * Follows the database node of whichever user is signed in and turns each value into an
 * AccountData. SetupDatabaseReference derives a path from the user, Bind points the listener and
 * the save at it, and HandleValueChanged then replaces LocalData, publishes a snapshot and feeds
 * CloudSave and live ops. Writes go the other way, through RunTransaction, which needs a bound
 * reference.
 */
namespace Zarvo.Kelvo.Account;

/// <summary>Mirrors the signed-in player's account for this game: its bank and its save.</summary>
public sealed class CloudAccount : ControllerBase
{
    private readonly KelvoCore _core;
    private readonly DatabaseListener _listener;
    private readonly Variable<AccountSnapshot> _snapshot;
    private readonly TaskCompletionSource _firstSnapshot = new();
    private IDatabaseReference? _reference;

    public CloudAccount(KelvoCore core)
    {
        _core = core;
        _listener = Own(new DatabaseListener(core.FatalErrorController, HandleValueChanged));
        // LocalData's initializer has already run here, so the variable starts with an empty
        // account and not with null.
        _snapshot = new(new AccountSnapshot(LocalData));
    }

    public IObservable<AccountSnapshot> Snapshot => _snapshot;
    public AccountData LocalData { get; private set; } = new(new DataObject());
    public CloudSave CloudSave { get; } = new();
    public IDataObject? SaveDataObject => CloudSave.SaveDataObject;

    public IDatabaseReference? Reference
    {
        get
        {
            if (_reference is null)
                TLog.Error("Tried to access non-assigned cloud account reference");
            return _reference;
        }
    }

    public void SetupDatabaseReference(UserWrapper userWrapper)
    {
        Subscriptions.Terminate();
        // User "u1" in game "g1" gives "users/u1/games/g1/account"; a signed-out user gives "",
        // which Bind takes as no account.
        var paths = userWrapper.UserData
            .Map(user => user.IsSignedIn ? $"users/{user.UserId}/games/{_core.KelvoConfig.GameId}/account" : "");
        // A change of user data that leaves the path the same does not bind again.
        Observe(paths.DistinctUntilChanged(), Bind);
    }

    public Task WaitForFirstSnapshot() => _firstSnapshot.Task;

    /// <summary>Changes the account atomically. The function may run more than once, and answers whether to keep its changes.</summary>
    public async Task RunTransaction(Func<AccountData, bool> transaction, string workLabel)
    {
        var workId = App.NewGuid().ToString();
        _core.WorksInProgress.OnWorkStart(workId, workLabel);
        try
        {
            var reference = Reference ?? throw new InvalidOperationException("No account is bound.");
            await reference.RunTransactionAsync(value =>
            {
                // The function works on a deep copy, so changes it makes before answering false
                // never reach the value that is handed back.
                var account = new AccountData(new DataObject(DataSnapshot.DeepCopy(value)));
                return transaction(account) ? account.RawData : value;
            });
        }
        finally
        {
            _core.WorksInProgress.OnWorkEnd(workId);
        }
    }

    private void Bind(string path)
    {
        _reference = path == "" ? null : DatabaseUtility.DefaultDatabaseRootReference().Child(path);
        _listener.Follow(_reference);
        if (_reference is not null)
            CloudSave.SetupDatabaseReference(_reference.Child("save"));
    }

    private void HandleValueChanged(DataSnapshot snapshot)
    {
        // Both are read before either is kept, so malformed data leaves the last sound model in place.
        var account = new AccountData(new DataObject(snapshot.Value));
        (LocalData, _snapshot.Value) = (account, new AccountSnapshot(account));
        // Comes after LocalData is replaced, so an OnChanged handler that reads LocalData finds
        // the account this save belongs to.
        CloudSave.UpdateSnapshot(LocalData.SaveDataObject);
        _core.LiveOpsService.SetPlayerAccountAge(LocalData.Bank.CreatedAt);
        _core.LiveOpsService.SetPlayerPurchases(LocalData.Bank.PurchasedProducts.GetProductIds());
        // Last, so the task completes only after the save and live ops have been updated. On later
        // snapshots TrySetResult does nothing, where SetResult would throw.
        _firstSnapshot.TrySetResult();
    }
}
