/*
 * Pairs each controller type with the section type that displays it. InterstitialCommonPopup
 * passes in its controller and its Contents node, and the section is created there.
 */
namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>Gives each interstitial of the common popup its section.</summary>
public static class InterstitialSectionsFactory
{
    /// <summary>
    /// A new common controller needs an entry here, with a section that is an IView of it.
    /// </summary>
    private static readonly ViewFactory Sections = new("Error: Undefined interstitial section controller",
    [
        ViewTemplate.For<ClaimInterstitialController, ClaimInterstitialSection>(),
        ViewTemplate.For<PromoInterstitialController, PromoInterstitialSection>(),
        ViewTemplate.For<ShareInterstitialController, ShareInterstitialSection>(),
        ViewTemplate.For<PurchaseInterstitialController, PurchaseInterstitialSection>(),
        ViewTemplate.For<SignInInterstitialController, SignInInterstitialSection>(),
    ]);

    public static void InstantiateSection(InterstitialCommonControllerBase controller, Node parent) => Sections.Create(controller, parent);
}
