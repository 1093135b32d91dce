/*
 * Combines two sources: a document listener for each withdrawal started here, and one database
 * listener on the player's current transaction as the server lists it. ObserveLNTransaction
 * registers a withdrawal, whose document's status or the one-second tick then ends it through
 * Complete. Complete drops the entry, stops its listener, and publishes first the state and then
 * the reason. SetupDocStoreReference must be called before the server's side is followed.
 */
namespace Zarvo.Kelvo.Prizes;

/// <summary>Follows withdrawals that the backend has accepted, and whether it still has one in progress for the player.</summary>
public sealed class TransactionObserver : ControllerBase
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly KelvoCore _core;
    /// <summary>
    /// Kept in the order of registration. As each entry gets the same patience, the first is also
    /// the first to time out, which OnTick relies on.
    /// </summary>
    private readonly List<TransactionData> _transactions = [];
    /// <summary>
    /// One value for all followed withdrawals, so with several at once it shows the one that
    /// changed last.
    /// </summary>
    private readonly Variable<(string ReferenceId, TransactionState State)> _transactionState = new(("", TransactionState.NoTransaction));
    private readonly Variable<string> _serverTransactionId = new("");
    private readonly PublishSubject<(string ReferenceId, TransactionCompleteReason Reason)> _completeTrigger = new();
    private readonly PublishSubject<(long SatsClaimed, bool HasCashedOut)> _successTrigger = new();
    private readonly DatabaseListener _currentTransaction;
    private readonly SubscriptionGroup _userSubscription = new();

    public TransactionObserver(KelvoCore core)
    {
        _core = core;
        // Empty stands for no transaction listed by the server. A read error is treated the same
        // way, so that the claim screens do not stay busy on an id that can no longer be updated.
        _currentTransaction = Own(new DatabaseListener(
            core.FatalErrorController,
            snapshot => _serverTransactionId.Value = new DataObject(snapshot.Value).OptionalString("transactionId") ?? "",
            onError: () => _serverTransactionId.Value = ""));
        Observe(core.OneSecondTickTock, OnTick);
    }

    /// <summary>What the claim screens show.</summary>
    public enum ClaimState { NoState, Processing, ExtendedWait }

    /// <summary>
    /// TimedOut means only that this device stopped waiting. While the server still lists a
    /// transaction it shows as ExtendedWait, and otherwise as NoState.
    /// </summary>
    public enum TransactionState { NoTransaction, TimedOut, Processing, Success }

    public enum TransactionCompleteReason { Success, TimedOut, InvoiceAlreadyPaid, Unknown }

    /// <summary>Stays busy while the server lists a withdrawal, so also after a restart and after this device stopped waiting.</summary>
    public IObservable<ClaimState> ProcessingTransactionState =>
        _transactionState.CombineLatest(_serverTransactionId).Map(now => (now.Item1.State, ServerIsPaying: now.Item2 != "") switch
        {
            (TransactionState.Processing, _) or (TransactionState.NoTransaction, true) => ClaimState.Processing,
            (TransactionState.TimedOut, true) => ClaimState.ExtendedWait,
            _ => ClaimState.NoState,
        });

    public IObservable<(string ReferenceId, TransactionState State)> TransactionStateChanged => _transactionState;

    /// <summary>Exactly one event for every followed withdrawal.</summary>
    public IObservable<(string ReferenceId, TransactionCompleteReason Reason)> TransactionCompleteTrigger => _completeTrigger;

    /// <summary>A withdrawal was paid; the flag says whether the player had ever cashed out before it.</summary>
    public IObservable<(long SatsClaimed, bool HasCashedOut)> CashOutSuccessTrigger => _successTrigger;

    public void SetupDocStoreReference()
    {
        // Ends the earlier subscription, so a repeated call does not leave two of them steering
        // the same listener.
        _userSubscription.Terminate();
        CloudPrizes.UserIds(_core).Subscribe(userId => _currentTransaction.Follow(
            userId == "" ? null : DatabaseUtility.DefaultDatabaseRootReference().Child($"users/{userId}/wallet/currentTransaction")))
            .AddTo(_userSubscription);
    }

    /// <summary>Follows a withdrawal for a minute at most, and returns the reference id that its events carry.</summary>
    public string ObserveLNTransaction(string? transactionId, long satsClaimed, bool hasCashedOut)
    {
        // Without an id there is no document to follow, so the caller gets an empty reference and
        // no event will carry it.
        if (string.IsNullOrEmpty(transactionId))
            return "";

        // A fresh id for each call keeps the events of two observations apart, even when both
        // follow the same transaction.
        var referenceId = App.NewGuid().ToString("N");
        var listener = App.Get<IDocumentStore>().Listen("transactions", transactionId, document =>
        {
            switch (new DataObject(document.Fields).OptionalString("status"))
            {
                // A missing or empty status counts as still pending; only a status that is present
                // and unknown ends the withdrawal, with reason Unknown.
                case null or "" or "pending":
                    _transactionState.Value = (referenceId, TransactionState.Processing);
                    break;
                case "invoice_already_paid":
                    // Ends in the Success state too, but does not raise the cash-out trigger: only
                    // "payment_success" does that.
                    Complete(referenceId, TransactionState.Success, TransactionCompleteReason.InvoiceAlreadyPaid);
                    break;
                case "payment_success":
                    Complete(referenceId, TransactionState.Success, TransactionCompleteReason.Success);
                    _successTrigger.Emit((satsClaimed, hasCashedOut));
                    break;
                default:
                    Complete(referenceId, TransactionState.NoTransaction, TransactionCompleteReason.Unknown);
                    break;
            }
        });
        // Registered at 12:00:00, it times out at the first tick later than 12:01:00, unless a
        // final status comes first.
        _transactions.Add(new TransactionData(referenceId, listener, TimeUtility.TimeNow() + Patience));
        return referenceId;
    }

    protected override void OnDispose()
    {
        _userSubscription.Terminate();
        // The listeners in the list are not owned by the base class, so those of unfinished
        // withdrawals are stopped here, without a completion event.
        _transactions.ForEach(transaction => transaction.TransactionReference.Dispose());
    }

    private void OnTick(DateTime now)
    {
        // Several may be overdue at one tick, for instance after a pause. Complete removes the
        // first entry each time, so the loop moves on and ends at one that still has time.
        while (_transactions is [var oldest, ..] && oldest.TransactionTimeout < now)
            Complete(oldest.ReferenceId, TransactionState.TimedOut, TransactionCompleteReason.TimedOut);
    }

    private void Complete(string referenceId, TransactionState state, TransactionCompleteReason reason)
    {
        // Forgotten first, so that a subscriber that throws cannot make the withdrawal complete twice.
        if (_transactions.Find(transaction => transaction.ReferenceId == referenceId) is not { } finished)
            return;
        _transactions.Remove(finished);
        finished.TransactionReference.Dispose();
        // The state is set before the event goes out, so a subscriber to the trigger that reads
        // the state finds the final one.
        _transactionState.Value = (referenceId, state);
        _completeTrigger.Emit((referenceId, reason));
    }

    private sealed record TransactionData(string ReferenceId, IDisposable TransactionReference, DateTime TransactionTimeout);
}
