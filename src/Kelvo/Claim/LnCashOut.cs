using System.Text.Json;
using static Zarvo.Kelvo.Prizes.TransactionObserver;

namespace Zarvo.Kelvo.Claim;

/// <summary>
/// One way of withdrawing prizes: it posts the withdrawal and holds the state that a sheet shows meanwhile.
/// It subscribes only while a payment is under way, and sees that payment through even if its sheet has gone.
/// </summary>
public abstract class LnCashOut(CashOutContext context, string walletType, string jobName, string reportName)
{
    private const int LongestEcho = 512;

    private readonly bool _hasCashedOut = context.CloudProfile.CashOutStatus.Value.HasCashedOut(context.Core.KelvoConfig.GameId) == true;
    private readonly Variable<bool> _isGeneratingInvoice = new(false);
    private readonly PublishSubject<VoidObject> _transactionCompleteTrigger = new();
    private readonly Variable<TransactionState> _claimState = new(TransactionState.NoTransaction);
    private readonly Variable<bool> _canCloseInterface = new(true);
    private readonly SubscriptionGroup _transactionSubscriptions = new();
    private bool _isWithdrawing;

    /// <summary>Set until a withdrawal is refused. After an unclear answer it stays set, since money may be on its way.</summary>
    public IReadableData<bool> IsGeneratingInvoice => _isGeneratingInvoice;

    public IObservable<VoidObject> TransactionCompleteTrigger => _transactionCompleteTrigger;
    public IReadableData<TransactionState> ClaimState => _claimState;

    /// <summary>False while a request is in flight.</summary>
    public IReadableData<bool> CanCloseInterface => _canCloseInterface;

    public CashOutContext Context => context;
    public IReadableData<UsedWalletsData> UsedWallets => context.CloudProfile.UsedWallets;

    protected string GameId => context.Core.KelvoConfig.GameId;
    protected JobRunner Jobs => context.Core.JobRunner;
    protected IKelvoEventsPlugin? EventsPlugin => context.EventsPlugin;

    protected static string Text(string key, params ReadOnlySpan<(string Name, object? Value)> values) =>
        KelvoStrings.Get("withdraw_service." + key, values);

    /// <summary>The player's input, cut to a length that an alert can show.</summary>
    protected static string Echo(string input) => StringUtility.TruncateString(input, LongestEcho);

    /// <summary>The refusals that read the same for an address and a tag; null for any other code.</summary>
    protected static string? CommonErrorDescription(string errorCode, string walletName) => errorCode switch
    {
        "lightning_address_above_max" or "lightning_address_below_min" => Text(errorCode, ("walletName", walletName)),
        "invoice_expired" or "missing_params" or "incorrect_invoice_amount" or "too_many_requests" or "lnurl_error"
            or "transaction_pending" or "invoice_zero_value" or "zero_balance" => Text(errorCode),
        _ => null,
    };

    protected static T? ReadReply<T>(RequestDispatcher.RequestResult result) where T : Envelope =>
        string.IsNullOrWhiteSpace(result.DownloadedText) ? null : JsonSerializer.Deserialize(result.DownloadedText, Json.TypeOf<T>(Json.Options));

    /// <summary>Logs the events of its own that some wallets have for an accepted withdrawal.</summary>
    protected virtual void LogWalletEvent(string walletId)
    {
        if (walletId == "pouch")
            AnalyticsManager.LogClaimSatsWalletPouch(EventsPlugin);
        else if (walletId == "zebedee")
            AnalyticsManager.LogClaimSatsWalletZbd(EventsPlugin);
    }

    protected void DisplayError(string errorDescription) =>
        context.Core.PopupsStack.ShowAlert(Text("withdrawal_error"), errorDescription, Text("ok"));

    /// <summary>Posts to the backend, which answers refusals with HTTP statuses up to 400.</summary>
    protected async Task<RequestDispatcher.RequestResult> Post(string path, object body)
    {
        _canCloseInterface.Value = false;
        var token = await context.Core.AuthControl.FetchBearerToken();
        var request = RequestDispatcher.Request.Post(context.Core.KelvoConfig.BackendUrl + path, token, body);
        var result = await context.Core.RequestDispatcher.Execute(request, code => code is >= 200 and <= 400, Text("please_wait"));
        _canCloseInterface.Value = true;
        return result;
    }

    /// <summary>
    /// Runs a withdrawal as a job, after any job that is running; <paramref name="userInput"/> is remembered for the wallet's next use.
    /// </summary>
    protected void Withdraw(
        WalletData wallet,
        string userInput,
        Func<Task<RequestDispatcher.RequestResult>> send,
        Action<WithdrawResult> onRefused,
        Action<WithdrawData>? onAccepted = null)
    {
        // A second tap while this claim waits for its turn or runs asks for nothing more.
        if (_isWithdrawing)
            return;
        _isWithdrawing = true;
        _isGeneratingInvoice.Value = true;
        Jobs.Schedule(jobName, async () =>
        {
            try
            {
                await Perform(wallet, userInput, send, onRefused, onAccepted);
            }
            finally
            {
                _isWithdrawing = false;
            }
        });
    }

    private async Task Perform(
        WalletData wallet,
        string userInput,
        Func<Task<RequestDispatcher.RequestResult>> send,
        Action<WithdrawResult> onRefused,
        Action<WithdrawData>? onAccepted)
    {
        var result = await send();
        WithdrawResult? reply;
        try
        {
            reply = ReadReply<WithdrawResult>(result);
        }
        catch (JsonException exception)
        {
            KelvoAnalytics.LogException(exception);
            DisplayError(Text("unreadable_reply"));
            return;
        }

        switch (reply)
        {
            case null:
                _isGeneratingInvoice.Value = false;
                KelvoAnalytics.ReportUnexpectedState($"Failure with {reportName}, result is null");
                DisplayError(Text("unreadable_reply"));
                break;
            case { IsSuccess: true, Data: { } data }:
                ObserveTransaction(data.TransactionId, data.Sats);
                LogWalletEvent(wallet.WalletId);
                AnalyticsManager.LogClaimSatsWalletAny(EventsPlugin);
                onAccepted?.Invoke(data);
                UpdateUsedWallet(wallet.WalletId, userInput).Forget();
                break;
            case { Status: > 200 and < 500 } refusal:
                _isGeneratingInvoice.Value = false;
                onRefused(refusal);
                break;
            case var unclear:
                KelvoAnalytics.ReportUnexpectedState($"Failure with {reportName}: {unclear.Status}");
                DisplayError(Text("unreadable_reply"));
                break;
        }
    }

    private void ObserveTransaction(string? transactionId, long satsClaimed)
    {
        _transactionSubscriptions.Terminate();
        var observer = context.CloudPrizes.TransactionObserver;
        var referenceId = observer.ObserveLNTransaction(transactionId, satsClaimed, _hasCashedOut);
        if (referenceId == "")
        {
            // Without the payment's id there is nothing to follow, and the prizes show whether it arrives.
            DisplayError(Text("unreadable_reply"));
            return;
        }

        observer.TransactionStateChanged.Filter(change => change.ReferenceId == referenceId)
            .Subscribe(change => _claimState.Value = change.State).AddTo(_transactionSubscriptions);
        observer.TransactionCompleteTrigger.Filter(end => end.ReferenceId == referenceId).Subscribe(end =>
        {
            _transactionSubscriptions.Terminate();
            _transactionCompleteTrigger.Emit();
            if (end.Reason == TransactionCompleteReason.InvoiceAlreadyPaid)
                DisplayError(Text("invoice_already_paid"));
            else if (end.Reason == TransactionCompleteReason.Unknown)
                DisplayError(Text("payment_failed", ("sats", satsClaimed.Grouped())));
        }).AddTo(_transactionSubscriptions);
    }

    private async Task UpdateUsedWallet(string walletId, string userInput)
    {
        try
        {
            await context.AccountService.UpdateUsedWallet(walletId, walletType, userInput);
            context.Core.LiveOpsService.SetLastWalletIdUsed(walletId);
        }
        catch (Exception exception)
        {
            KelvoAnalytics.LogException(exception);
        }
    }
}
