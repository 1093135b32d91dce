/*
 * Adds a claim and a share button below the title and subtitle that the base class supplies. Setup
 * fills those first, then lets an observable decide for each button whether it is active, and
 * passes taps to the controller.
 */
namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>A waiting prize, with buttons to claim it and to share it.</summary>
public sealed class ClaimInterstitialSection : InterstitialSection, IView<ClaimInterstitialController>
{
    private readonly PillButton _claimButton = new(KelvoStrings.Get("interstitial_alert.claim"));
    private readonly PillButton _shareButton = new(KelvoStrings.Get("interstitial_alert.share"), ButtonStyle.Secondary);

    public ClaimInterstitialSection() : base(KelvoSwatch.BrandOrange) =>
        Information.Add(InterstitialLayout.Buttons(_claimButton, _shareButton));

    public void Setup(ClaimInterstitialController controller)
    {
        Setup(controller, controller.Metadata);
        _claimButton.BindActive(controller.PayoutsOnline);
        _claimButton.Clicked += controller.OpenClaimPanel;
        _shareButton.BindActive(controller.CanShare);
        // The lambda reads the button's position at the moment of the tap, not at Setup.
        _shareButton.Clicked += () => controller.ShareScreenshot(_shareButton.ScreenPosition);
    }
}
