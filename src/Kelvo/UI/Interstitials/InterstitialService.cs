/*
 * Two kinds of trigger lead to a popup: the one-second tick, which makes a single start-up choice,
 * and events such as a cash-out, a boost purchase or an avatar win. Their paths end in an Open
 * method, which replaces whatever is showing; the factory then reports back through
 * InterstitialOpened, and InterstitialHasClosed empties the slot. CurrentInterstitial is that
 * shared slot, read by back navigation and by the start-up check. The factory has to be set before
 * a request, or the request is dropped.
 */
namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>Decides when the hub's full-screen interstitials open, one at a time: at start-up and after key events.</summary>
public sealed partial class InterstitialService : ControllerBase
{
    /// <summary>
    /// Counted from the construction of the service. A greeting that cannot be shown within it is
    /// given up.
    /// </summary>
    private static readonly TimeSpan StartUpWindow = TimeSpan.FromSeconds(30);

    private readonly KelvoCore _kelvoCore;
    private readonly ReferralService _referralService;
    private readonly EsportsService _esportsService;
    private readonly AvatarService _avatarService;
    private readonly IapService _iapService;
    private readonly ScreenshotController _screenshotController;
    private readonly CloudAccount _cloudAccount;
    private readonly CloudSettings _cloudSettings;
    private readonly CloudPrizes _cloudPrizes;
    private readonly CloudProfile _cloudProfile;
    private readonly CloudBoosts _cloudBoosts;
    private readonly ReviewService _reviewService;
    private readonly SurveyService _surveyService;
    private readonly SponsorService _sponsorService;
    private bool _gameFirstShown;
    /// <summary>
    /// Doubles as a flag: a value means that the start-up choice is still open, null that it has
    /// been made or has lapsed.
    /// </summary>
    private DateTime? _initialisedDate = TimeUtility.TimeNow();

    public InterstitialService(
        KelvoCore kelvoCore,
        ReferralService referralService,
        EsportsService esportsService,
        AvatarService avatarService,
        IapService iapService,
        ScreenshotController screenshotController,
        CloudAccount cloudAccount,
        CloudSettings cloudSettings,
        CloudPrizes cloudPrizes,
        CloudProfile cloudProfile,
        CloudBoosts cloudBoosts,
        ReviewService reviewService,
        SurveyService surveyService,
        SponsorService sponsorService)
    {
        _kelvoCore = kelvoCore;
        _referralService = referralService;
        _esportsService = esportsService;
        _avatarService = avatarService;
        _iapService = iapService;
        _screenshotController = screenshotController;
        _cloudAccount = cloudAccount;
        _cloudSettings = cloudSettings;
        _cloudPrizes = cloudPrizes;
        _cloudProfile = cloudProfile;
        _cloudBoosts = cloudBoosts;
        _reviewService = reviewService;
        _surveyService = surveyService;
        _sponsorService = sponsorService;

        // Item1 is the amount paid and Item2 whether the player had cashed out before, in the
        // order that PrizeClaimed takes them.
        Observe(cloudPrizes.TransactionObserver.CashOutSuccessTrigger, cashOut => PrizeClaimed(cashOut.Item1, cashOut.Item2));
        Observe(kelvoCore.OneSecondTickTock, StartUpTick);
    }

    /// <summary>The overlay's view factory. Without one, interstitials are dropped.</summary>
    public IInterstitialsFactory? InterstitialsFactory { get; set; }

    public InterstitialControllerBase? CurrentInterstitial { get; private set; }

    private KelvoConfig Config => _kelvoCore.KelvoConfig;
    private bool IsSignedInWithAvatars => !_kelvoCore.AuthControl.User.UserData.Value.IsAnonymous && _avatarService.GameHasAvatars.Value;

    /// <summary>
    /// The |= keeps an earlier true, so loading another scene later does not reset it. The start-up
    /// greeting waits for this flag.
    /// </summary>
    public void SceneLoaded(string sceneName) => _gameFirstShown |= sceneName == Config.MainGameSceneName;

    /// <param name="satsClaimed">What the cash-out paid.</param>
    /// <param name="hasCashedOut">Whether the player had cashed out before this one.</param>
    public void PrizeClaimed(long satsClaimed, bool hasCashedOut)
    {
        // Live ops has the first say, and the share popup opens only when it showed nothing. The
        // companion asks whether this is the first cash-out, hence the negation: hasCashedOut
        // false becomes firstTimeCashedOut true.
        var hasShownPopup = KelvoSDK.Instance.TryDisplayLiveOpsAtPlacement(
        [
            new LiveOpsPopupPlacementLogicCompanion(PlacementLocation.AfterCashOut),
            new LiveOpsCashOutThresholdLogicCompanion(satsClaimed, firstTimeCashedOut: !hasCashedOut),
        ]);
        if (!hasShownPopup)
            DisplayShareInterstitial(satsClaimed).Forget();
    }

    public void BoostPurchaseMade(string eventId, ShopService.DeliverProductBoostData boostData)
    {
        // Jackpots and boosts must both be enabled in the boot-up config, and the jackpot must not
        // have reached its maximum; otherwise the purchase passes without a popup.
        if (_kelvoCore.GameBootupConfig is { HasJackpots: true, HasBoosts: true } && !_cloudBoosts.JackpotMaxReached.Value)
            DisplayPurchaseInterstitial(eventId, boostData).Forget();
    }

    public void AvatarItemsWon(
        IReadOnlyList<BodyMetadata> newBodies, IReadOnlyList<ScreenMetadata> newScreens,
        IReadOnlyList<ColorPaletteMetadata> newColorPalettes, bool firstTimeWin)
    {
        // One new item in any of the three lists is enough; a win that brings nothing new opens no
        // popup.
        if (newBodies.Count + newScreens.Count + newColorPalettes.Count > 0)
            DisplayAvatarWonInterstitial(newBodies, newScreens, newColorPalettes, firstTimeWin);
    }

    public void DisplayAvatarWonInterstitial(
        IReadOnlyList<BodyMetadata> newBodies, IReadOnlyList<ScreenMetadata> newScreens,
        IReadOnlyList<ColorPaletteMetadata> newColorPalettes, bool firstTimeWin) =>
        OpenAvatarWonInterstitial(newBodies, newScreens, newColorPalettes, firstTimeWin);

    /// <summary>Invites the player to sign in. It is for the caller to know that they are anonymous.</summary>
    public void AnonPlayerSignIn(string signInLocation) => DisplaySignInInterstitial(signInLocation);

    /// <summary>Goes on for a signed-in player; a guest is offered the sign-in instead.</summary>
    public void RequireSignIn(string signInLocation, Action proceed)
    {
        if (_kelvoCore.AuthControl.User.UserData.Value.IsAnonymous)
            AnonPlayerSignIn(signInLocation);
        else
            proceed();
    }

    /// <summary>
    /// True tells the caller that the request was spent on closing a popup, false that nothing was
    /// open.
    /// </summary>
    public bool RequestNavigateBack()
    {
        if (CurrentInterstitial is not { } interstitial)
            return false;
        interstitial.DestroyInterstitial(immediate: false);
        return true;
    }

    /// <summary>
    /// The factory calls this once the view is set up. From here on the popup counts as current,
    /// which holds back a start-up greeting and lets back navigation close it.
    /// </summary>
    public void InterstitialOpened(InterstitialControllerBase controller)
    {
        controller.AnimateInterstitialIn();
        CurrentInterstitial = controller;
    }

    public void RequestCloseInterstitial(InterstitialControllerBase controller, bool immediate) =>
        controller.DestroyInterstitial(immediate);

    /// <summary>
    /// Frees the slot, which lets a start-up greeting that is still pending go ahead.
    /// </summary>
    public void InterstitialHasClosed() => CurrentInterstitial = null;

    public void ClearCurrentInterstitial() => CurrentInterstitial?.DestroyInterstitial(immediate: true);

    private void StartUpTick(DateTime now)
    {
        if (_initialisedDate is not { } start)
            return;
        // Strictly greater, so a tick at exactly 30 seconds may still greet and one at 31 may not.
        var isTooLate = now - start > StartUpWindow;

        // A greeting would destroy an interstitial that the player has opened, perhaps in the middle of a sign-in.
        if (!isTooLate && !(_gameFirstShown && _iapService.HasCustomerInfo && CurrentInterstitial is null))
            return;

        // Cleared before the waterfall so that the choice is made once, even when no candidate
        // applies. If the conditions first hold together at 12 seconds, the waterfall runs then;
        // if they do not within the window, the first tick beyond it ends the wait without a
        // greeting.
        _initialisedDate = null;
        if (!isTooLate)
            DisplayInterstitialWaterfall(now);
    }

    /// <summary>
    /// The || stops at the first candidate that returns true, so the order is the priority and one
    /// greeting at most is chosen. The candidates after it are not evaluated, which matters because
    /// the promotion and the prize record themselves as shown.
    /// </summary>
    private void DisplayInterstitialWaterfall(DateTime now) =>
        _ = TryVipBonus(now) || TryLiveOpsPopup() || TryGamePromotion(now) || TryAvatarSpin() || TryUnclaimedPrize();

    private bool TryVipBonus(DateTime now)
    {
        if (!IsSignedInWithAvatars || !_esportsService.CanGiveVipDailyBonus(now))
            return false;
        // Uses the same moment as the check above, so that the two agree.
        DisplayVipDailyCubesInterstitial(now, _esportsService.VipDailyBonusTimeRemaining(now));
        return true;
    }

    private static bool TryLiveOpsPopup() =>
        KelvoSDK.Instance.TryDisplayLiveOpsAtPlacement([new LiveOpsPopupPlacementLogicCompanion(PlacementLocation.AfterGameLoaded)]);

    private bool TryGamePromotion(DateTime now)
    {
        var promotion = _kelvoCore.GameBootupConfig.GamePromotion;
        // A promotion id already recorded as shown is not offered again.
        if (!promotion.EnablePromotion || _kelvoCore.UserPrefs.HasShownGamePromotionId(promotion.PromotionId))
            return false;

        // The bank's creation time counts as the install, or the user's creation time when the
        // bank has none. Both are read as Unix milliseconds.
        var installedAt = _cloudAccount.LocalData.Bank.CreatedAt ?? _kelvoCore.AuthControl.User.CreationTimestamp;
        var sinceInstall = now - TimeUtility.FromUnixTimeMs(installedAt);
        var timeRemaining = TimeUtility.FromUnixTimeMs(promotion.EndDateUtc) - now;
        // Both limits are strict: with a minimum of 24 hours, exactly 24 is still too early, and a
        // promotion with no time left is over.
        if (sinceInstall.TotalHours <= promotion.MinimumHoursSinceInstall || timeRemaining <= TimeSpan.Zero)
            return false;

        var hasInstalledGame = SupportedGamesService.IsInstalled(SupportedGamesService.AppIdentifierFromId(promotion.GameId));
        if (hasInstalledGame && !promotion.ShowIfInstalled)
            return false;

        DisplayGamePromotionInterstitial(promotion, hasInstalledGame, timeRemaining);
        // Recorded only after the checks have passed, so a promotion refused as too early can
        // still appear at a later launch.
        _kelvoCore.UserPrefs.SetShownGamePromotionId(promotion.PromotionId, true);
        return true;
    }

    private bool TryAvatarSpin()
    {
        // The spin is for signed-in players who have an avatar, have cashed out in this game and
        // hold at least one spin. The "is true" test lets nothing but a definite yes through.
        var canSpin = IsSignedInWithAvatars
            && !_avatarService.AvatarIsNull.Value
            && _cloudProfile.CashOutStatus.Value.HasCashedOut(Config.GameId) is true
            && _esportsService.EsportsBank.Value.AvatarSpins >= 1;
        if (canSpin)
            OpenAvatarSpinInterstitial();
        return canSpin;
    }

    private bool TryUnclaimedPrize()
    {
        if (_cloudPrizes.LatestPrizeWon is not { } prize || prize.RewardId == _kelvoCore.UserPrefs.LastInterstitialAlertRewardId)
            return false;
        // Stored before the popup is prepared, since that work can go on after this method has
        // returned. The id keeps the same prize from being announced again.
        _kelvoCore.UserPrefs.LastInterstitialAlertRewardId = prize.RewardId;
        DisplayClaimInterstitial(prize.SatsValue).Forget();
        return true;
    }
}
