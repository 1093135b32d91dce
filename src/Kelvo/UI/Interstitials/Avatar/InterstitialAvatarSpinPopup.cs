/*
 * Lays out the avatar spin interstitial in its constructor, artwork above a column of texts and
 * button, before there is a controller. The base class's Setup then calls Show, which adds the
 * header and ties artwork and texts to separate faders, so that they can appear at different
 * times. A tap on the button goes straight to the controller.
 */
namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>The slot machine, with a button that leads to it.</summary>
public sealed class InterstitialAvatarSpinPopup : InterstitialBehaviour<InterstitialAvatarSpinController>
{
    private readonly Node _imageFader =
        [InterstitialLayout.Glow(KelvoSwatch.BrandIndigo), new Image("Images/Interstitials/img_avatar_spin")];
    private readonly Column _informationFader = new(gap: 8);
    private readonly PillButton _spinButton = new(KelvoStrings.Get("interstitial.avatar_spin.spin"));

    public InterstitialAvatarSpinPopup()
    {
        _informationFader.Children =
        [
            InterstitialLayout.Title(KelvoStrings.Get("interstitial.avatar_spin.title")),
            InterstitialLayout.Subtitle(KelvoStrings.Get("interstitial.avatar_spin.subtitle")),
            InterstitialLayout.Buttons(_spinButton),
        ];
        Contents.Add(new Column(gap: 24) { _imageFader, _informationFader });
    }

    protected override void Show(InterstitialAvatarSpinController controller)
    {
        this.Add(new InterstitialHeader(), controller.InterstitialHeaderController);
        _imageFader.Bind(controller.ImageFaderController);
        _informationFader.BindReveal(controller.InformationFaderController);
        // Adds a handler on each call, so Show must run only once for a popup.
        _spinButton.Clicked += controller.SpinButtonTapped;
    }
}
