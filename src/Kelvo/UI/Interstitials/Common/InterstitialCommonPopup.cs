namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>The popup of the interstitials that differ only in their section.</summary>
public sealed class InterstitialCommonPopup : InterstitialBehaviour<InterstitialCommonControllerBase>
{
    private static readonly ViewFactory InterstitialSectionsFactory = new("Error: Undefined interstitial section controller",
    [
        ViewTemplate.For<ClaimInterstitialController, ClaimInterstitialSection>(),
        ViewTemplate.For<PromoInterstitialController, PromoInterstitialSection>(),
        ViewTemplate.For<ShareInterstitialController, ShareInterstitialSection>(),
        ViewTemplate.For<PurchaseInterstitialController, PurchaseInterstitialSection>(),
        ViewTemplate.For<SignInInterstitialController, SignInInterstitialSection>(),
    ]);

    protected override void Show(InterstitialCommonControllerBase controller)
    {
        this.Add(new InterstitialHeader(), controller.InterstitialHeaderController);
        InterstitialSectionsFactory.Create(controller, Contents);
    }
}
