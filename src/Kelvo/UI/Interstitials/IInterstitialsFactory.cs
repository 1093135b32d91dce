namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>Creates an interstitial's view and then reports it to <see cref="InterstitialService.InterstitialOpened"/>.</summary>
public interface IInterstitialsFactory
{
    void OpenInterstitialCommonPopup(InterstitialCommonControllerBase controller);
    void OpenInterstitialAvatarWonPopup(InterstitialAvatarWonController controller);
    void OpenInterstitialVipBonus(InterstitialVipBonusController controller);
    void OpenInterstitialAvatarSpin(InterstitialAvatarSpinController controller);
}
