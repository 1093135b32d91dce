/*
 * Offers one button per sign-in provider below the base class's title and subtitle, and connects
 * each to the controller's method for that provider. Everything after a tap, alerts included,
 * happens in the controller.
 */
namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>The invitation to create an account, with a button for each provider.</summary>
public sealed class SignInInterstitialSection : InterstitialSection, IView<SignInInterstitialController>
{
    private readonly PillButton _appleButton = new(KelvoStrings.Get("loading_sign_in.apple"), ButtonStyle.Light);
    private readonly PillButton _googleButton = new(KelvoStrings.Get("loading_sign_in.google"), ButtonStyle.Light);
    private readonly PillButton _twitterButton = new(KelvoStrings.Get("loading_sign_in.twitter")) { Background = KelvoSwatch.BlueDark20 };

    public SignInInterstitialSection() : base(KelvoSwatch.BrandIndigo, "Showcase") =>
        Information.Add(InterstitialLayout.Buttons(_appleButton, _googleButton, _twitterButton));

    public void Setup(SignInInterstitialController controller)
    {
        Setup(controller, controller.Metadata);
        // AllowAppleSignIn is false, so this button is built and connected but stays inactive.
        // Changing that property is enough to activate it.
        _appleButton.Active = SignInInterstitialController.AllowAppleSignIn;
        _appleButton.Clicked += controller.SignInWithApple;
        _googleButton.Clicked += controller.SignInWithGoogle;
        _twitterButton.Clicked += controller.SignInWithTwitter;
    }
}
