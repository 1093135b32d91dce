namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>An interstitial's close button, which stays near its contents however wide the window is.</summary>
public sealed class InterstitialHeader : CloseHeader, IView<InterstitialHeaderController>
{
    public InterstitialHeader() => MaxWidth = InterfaceConstants.MainPanelWidth;

    public void Setup(InterstitialHeaderController controller)
    {
        this.BindReveal(controller.HeaderFaderController);
        NavigationButton.Clicked += controller.CloseInterstitial;
    }
}
