/*
 * Stacks the provider buttons above a card with the privacy link and the legal text. Captions of
 * the buttons are set at construction, while the legal texts and the handlers wait for Setup, as
 * they need the controller.
 */
namespace Zarvo.Kelvo.UI.Loading;

/// <summary>A button for each sign-in provider, above the legal texts.</summary>
public sealed class SignInSection : Column
{
    private readonly PillButton _apple = new(KelvoStrings.Get("loading_sign_in.apple"), ButtonStyle.Light);
    private readonly PillButton _google = new(KelvoStrings.Get("loading_sign_in.google"), ButtonStyle.Light);
    private readonly PillButton _twitter = new(KelvoStrings.Get("loading_sign_in.twitter")) { Background = KelvoSwatch.BlueDark20 };
    private readonly Label _privacyText = new(TextStyle.Caption) { RichText = true, Align = TextAlign.Center };
    private readonly Label _legalText = new(TextStyle.Caption) { Align = TextAlign.Center, Muted = true };
    private readonly Button _privacyLink = new() { Name = "privacy policy", Padding = 8, CornerRadius = 8 };

    public SignInSection() : base(gap: 12)
    {
        // The label sits inside a button, so a click anywhere on the text opens the policy.
        _privacyLink.Add(_privacyText);
        Children =
        [
            new TranslatedLabel("loading_sign_in.subtitle") { Align = TextAlign.Center, Muted = true, Margin = new Insets(Bottom: 16) },
            _apple,
            _google,
            _twitter,
            new CardBox(gap: 0)
            {
                Background = KelvoSwatch.Darken70,
                Margin = new Insets(Top: 12),
                Padding = new Insets(8, 8, 8, 16),
                Children = [_privacyLink, _legalText],
            },
        ];
    }

    /// <summary>
    /// Call it once, since each call adds the click handlers again and one click would then start
    /// two sign-ins.
    /// </summary>
    public void Setup(SignInController controller)
    {
        _privacyText.Text = KelvoStrings.PrivacyText(controller.GameName);
        _legalText.Text = KelvoStrings.PrizeLegalText();
        // AllowAppleSignIn is false, so this button is inactive, though its handler is connected
        // like the others.
        _apple.Active = controller.AllowAppleSignIn;
        _apple.Clicked += controller.OnSignInWithAppleClick;
        _google.Clicked += controller.OnSignInWithGoogleClick;
        _twitter.Clicked += controller.OnSignInWithTwitterClick;
        _privacyLink.Clicked += controller.OnPrivacyPolicyClick;
    }
}
