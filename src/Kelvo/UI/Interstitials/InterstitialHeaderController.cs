namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>An interstitial's close button, the last thing to fade in.</summary>
public sealed class InterstitialHeaderController(
    AnimationController animation, InterstitialHeaderController.CloseInterstitialAction closeInterstitialAction)
{
    public delegate void CloseInterstitialAction();

    public ContentsFaderController HeaderFaderController { get; } = new(animation, Easing.Interval(0.9f, 1), Easing.Quartic.In);

    public void CloseInterstitial() => closeInterstitialAction();
}
