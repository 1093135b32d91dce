namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>The texts and particles of an interstitial in the common popup.</summary>
public record InterstitialMetadata
{
    public string Title { get; init; } = "";
    public string Subtitle { get; init; } = "";
    public IReadOnlyList<ParticleSpriteMap> SpriteMap { get; init; } = [];
}

/// <summary>What the promotion of another game shows.</summary>
public sealed record PromoInterstitialMetadata : InterstitialMetadata
{
    public string Header { get; init; } = "";
    public string ButtonLabel { get; init; } = "";
    public bool HasInstalledGame { get; init; }
    public required GamePromotionConfig GamePromotion { get; init; }
}

/// <summary>What the claim and the share interstitials show.</summary>
public sealed record ShareInterstitialMetadata : InterstitialMetadata
{
    /// <summary>The cash-out went to the sponsor's wallet, which is then shown in place of the subtitle.</summary>
    public bool HasWalletCashOut { get; init; }
    public long ClaimAmount { get; init; }
    public Sprite? WalletIcon { get; init; }
    public string WalletName { get; init; } = "";
    public string WalletId { get; init; } = "";
    public required ScreenshotMetadata ScreenshotMetadata { get; init; }
    public Action? ActionOnClose { get; init; }
}

/// <summary>The two pages that follow a boost purchase.</summary>
public sealed record PurchaseInterstitialMetadata : InterstitialMetadata
{
    public string AnonPrimaryButtonLabel { get; init; } = "";
    public string AnonSecondaryButtonLabel { get; init; } = "";
    public string BoostTitle { get; init; } = "";
    public string BoostSubtitle { get; init; } = "";
    public string BoostPrimaryButtonLabel { get; init; } = "";
    public string BoostSecondaryButtonLabel { get; init; } = "";
    public required ScreenshotMetadata ScreenshotMetadata { get; init; }
}

/// <summary>The invitation to sign in, and where in the game the player met it.</summary>
public sealed record SignInInterstitialMetadata : InterstitialMetadata
{
    public string SignInLocation { get; init; } = "";
}
