/*
 * Builds two faders and a header controller once, in the constructor, with the header driven by
 * the base class's InterstitialAnimation. The header is handed CloseByButton as its callback, and
 * the spin button ends in the same call after it has opened the slot machine panel.
 */
namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>Invites a player with a free spin to the avatar slot machine.</summary>
public sealed class InterstitialAvatarSpinController : InterstitialControllerBase
{
    public InterstitialAvatarSpinController(InterstitialService interstitialService) : base(interstitialService)
    {
        ImageFaderController = CreateArtworkFader();
        InformationFaderController = CreateInformationFader();
        InterstitialHeaderController = new(InterstitialAnimation, CloseByButton);
    }

    public ContentsFaderController ImageFaderController { get; }
    public ContentsFaderController InformationFaderController { get; }
    public InterstitialHeaderController InterstitialHeaderController { get; }

    public void SpinButtonTapped()
    {
        KelvoSDK.Instance.OpenZarvoPanel(ArcadePanelType.AvatarSlotMachine, false);
        CloseByButton();
    }
}
