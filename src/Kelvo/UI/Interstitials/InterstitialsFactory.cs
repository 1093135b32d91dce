/*
 * Creates the popup view for a controller and adds it to this node. Setup registers the node with
 * the service, which from then on sends its controllers here, and destruction withdraws it. The
 * public Open methods pick the popup class and share one private path.
 */
namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>The overlay's interstitial layer.</summary>
public sealed class InterstitialsFactory : Node, IInterstitialsFactory, IView<InterstitialService>
{
    private InterstitialService? _interstitialService;

    public void Setup(InterstitialService interstitialService)
    {
        _interstitialService = interstitialService;
        interstitialService.InterstitialsFactory = this;
    }

    public void OpenInterstitialCommonPopup(InterstitialCommonControllerBase controller) => Open(new InterstitialCommonPopup(), controller);

    public void OpenInterstitialAvatarWonPopup(InterstitialAvatarWonController controller) =>
        Open(new InterstitialAvatarWonPopup(), controller);

    public void OpenInterstitialVipBonus(InterstitialVipBonusController controller) => Open(new InterstitialVipBonusPopup(), controller);

    public void OpenInterstitialAvatarSpin(InterstitialAvatarSpinController controller) =>
        Open(new InterstitialAvatarSpinPopup(), controller);

    /// <summary>
    /// Later requests then find no factory and are dropped instead of reaching a destroyed node.
    /// </summary>
    protected override void OnDestroyed() => _interstitialService?.InterstitialsFactory = null;

    private void Open<T>(InterstitialBehaviour<T> popup, T controller) where T : InterstitialControllerBase
    {
        // The view is bound before InterstitialOpened starts the entrance animation.
        Add(popup).Setup(controller);
        _interstitialService?.InterstitialOpened(controller);
    }
}
