/*
 * Last step on the way to the screen: an Open method clears the current popup, then builds a
 * controller and passes it to the factory method for its kind of popup. The claim, share,
 * promotion, purchase and sign-in controllers share the common popup, while the VIP bonus, the
 * avatar spin and the avatar win have their own. Without a factory the null-conditional call skips
 * its arguments too, so no controller is constructed.
 */
namespace Zarvo.Kelvo.UI.Interstitials;

// Each interstitial's controller, which is built only when there is a factory to show it.
public sealed partial class InterstitialService
{
    /// <summary>Removes the current interstitial at once and yields the factory for the next.</summary>
    private IInterstitialsFactory? MakeRoom()
    {
        // Must come before the next popup opens: InterstitialOpened overwrites
        // CurrentInterstitial, after which the old controller could no longer be reached through
        // it. It runs even when the factory turns out to be null.
        ClearCurrentInterstitial();
        return InterstitialsFactory;
    }

    private void OpenClaimInterstitial(ShareInterstitialMetadata metadata) => MakeRoom()?.OpenInterstitialCommonPopup(
        new ClaimInterstitialController(this, metadata, _screenshotController, Config, _cloudSettings, _cloudProfile));

    private void OpenShareInterstitial(ShareInterstitialMetadata metadata) =>
        MakeRoom()?.OpenInterstitialCommonPopup(new ShareInterstitialController(this, metadata, _screenshotController));

    private void OpenPromoInterstitial(PromoInterstitialMetadata metadata) =>
        MakeRoom()?.OpenInterstitialCommonPopup(new PromoInterstitialController(this, Config, metadata));

    private void OpenPurchaseInterstitial(string eventId, string boostId, PurchaseInterstitialMetadata metadata) =>
        MakeRoom()?.OpenInterstitialCommonPopup(
            new PurchaseInterstitialController(this, metadata, eventId, boostId, _screenshotController, _cloudBoosts));

    private void OpenSignInInterstitial(SignInInterstitialMetadata metadata) =>
        MakeRoom()?.OpenInterstitialCommonPopup(new SignInInterstitialController(this, metadata, _kelvoCore, _cloudPrizes));

    private void OpenVipDailyCubesInterstitial(DateTime now, TimeSpan timeRemaining, IReadOnlyList<ParticleSpriteMap> spriteMap) =>
        MakeRoom()?.OpenInterstitialVipBonus(new(this, _kelvoCore, _avatarService, _esportsService, now, timeRemaining, spriteMap));

    private void OpenAvatarSpinInterstitial() => MakeRoom()?.OpenInterstitialAvatarSpin(new(this));

    private void OpenAvatarWonInterstitial(
        IReadOnlyList<BodyMetadata> bodies, IReadOnlyList<ScreenMetadata> screens,
        IReadOnlyList<ColorPaletteMetadata> palettes, bool firstTimeWin) =>
        MakeRoom()?.OpenInterstitialAvatarWonPopup(new(this, bodies, screens, palettes, firstTimeWin));
}
