namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>An interstitial's close button.</summary>
public sealed class InterstitialHeader : CloseHeader, IView<InterstitialHeaderController>
{
    public void Setup(InterstitialHeaderController controller)
    {
        this.BindReveal(controller.HeaderFaderController);
        NavigationButton.Clicked += controller.CloseInterstitial;
    }
}
