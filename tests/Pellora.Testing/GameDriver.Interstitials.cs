namespace Pellora.Testing;

public sealed partial class GameDriver
{
    /// <summary>Whether the VIP bonus, the promotion, the free spin and the waiting prize may open after a launch.</summary>
    public bool ShowsStartUpInterstitials { get; set; }

    private void SkipStartUpInterstitial()
    {
        var interstitials = ShowsStartUpInterstitials ? null : Application.Find<KelvoSDK>()?.Services.InterstitialService;
        if (interstitials?.CurrentInterstitial is InterstitialVipBonusController or PromoInterstitialController
            or InterstitialAvatarSpinController or ClaimInterstitialController)
            interstitials.ClearCurrentInterstitial();
    }
}
