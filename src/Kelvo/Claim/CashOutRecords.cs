namespace Zarvo.Kelvo.Claim;

/// <summary>What every cash-out works with.</summary>
public sealed record CashOutContext(
    KelvoCore Core, AccountService AccountService, CloudPrizes CloudPrizes, CloudProfile CloudProfile, IKelvoEventsPlugin? EventsPlugin);

/// <summary>The backend's answer to a withdrawal of any kind.</summary>
public sealed record WithdrawResult(string? ErrorCode) : Envelope<WithdrawData>;

/// <summary>An accepted withdrawal. Only an LNURL withdrawal has an LNURL.</summary>
public sealed record WithdrawData(string? TransactionId, long Sats, string? Lnurl);

/// <summary>The path, inside the wallet's app, that completes a link.</summary>
public sealed record LNAddressLinkData(string? Url);
