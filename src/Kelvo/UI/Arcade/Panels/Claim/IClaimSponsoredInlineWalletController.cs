namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A sponsored wallet that takes its address or tag in the claim panel itself.</summary>
public interface IClaimSponsoredInlineWalletController
{
    WalletData Wallet { get; }
    string Instructions { get; }
    string InputPlaceholder { get; }

    /// <summary>What to write into the field.</summary>
    IObservable<string> LastUsedInput { get; }

    IObservable<WalletAvailability> Availability { get; }

    void InputFieldChanged(string text);
    void ClaimPrizes(string input);
}
