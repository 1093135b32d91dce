namespace Zarvo.Kelvo.Claim;

/// <summary>Asks the backend to pay a Lightning invoice, <paramref name="Pr"/>, from the player's prizes.</summary>
internal sealed record WithdrawInvoiceBody(string Pr, string GameId, string WalletId);

/// <summary>Asks the backend to pay the player's prizes to a Lightning address or tag.</summary>
internal sealed record WithdrawAddressBody(string LightningAddress, string GameId, string WalletId);

/// <summary>Asks the backend for a link that the wallet's app redeems.</summary>
internal sealed record WithdrawSatsBody(string MatchedField, string MatchedValue, string WalletId);

/// <summary>Asks the backend to link a Lightning address to the wallet.</summary>
internal sealed record WalletLinkBody(string GameId, string WalletId);
