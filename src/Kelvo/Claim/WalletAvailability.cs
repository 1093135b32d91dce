namespace Zarvo.Kelvo.Claim;

/// <summary>What a wallet's claim control offers right now.</summary>
public enum WalletAvailability
{
    Ready,

    /// <summary>There is nothing to claim, payouts are offline, or another wallet is being paid.</summary>
    Locked,

    /// <summary>A payment to this wallet is under way.</summary>
    Processing,
}
