namespace Pellora.LocalServices.Prizes;

/// <summary>How withdrawals go, and which of the simulated wallets the device has.</summary>
public sealed record CashOutSettings : ICheckedSettings
{
    /// <summary>Payouts are switched off, and the game is told that they will be back in this many minutes.</summary>
    public int OfflineMinutes { get; init; }

    public int PaymentSeconds { get; set; } = 3;

    public PaymentOutcome Outcome { get; init; }

    /// <summary>The error code with which every withdrawal is refused.</summary>
    public string? RefuseWith { get; init; }

    /// <summary>The ids of the wallets whose apps are installed, in place of the usual ones.</summary>
    public List<string>? InstalledWallets { get; init; }

    IEnumerable<SettingsProblem> ICheckedSettings.Problems() =>
        [.. SettingsProblem.Range(nameof(OfflineMinutes), OfflineMinutes, 0, 525_600), .. SettingsProblem.Range(nameof(PaymentSeconds), PaymentSeconds, 0, 86_400)];
}

public enum PaymentOutcome { Success, Failure, InvoiceAlreadyPaid }
