/*
 * Runs a two-page dialogue over one set of labels and buttons. _popupState says which page is on,
 * and the texts and the meaning of both buttons follow from it. The first page sends the player's
 * choice to the server; only an accepted yes leads on, through InOutAnimationController and
 * TurnPage, to the second page, where the buttons share or view the boost.
 */
namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>Follows a boost purchase: asks whether the booster may be named, then thanks them.</summary>
public sealed class PurchaseInterstitialController : InterstitialCommonControllerBase
{
    /// <summary>The page on show.</summary>
    public enum PopupState { AnonymousQuery, ShareBoost }

    private readonly string _eventId;
    private readonly string _boostId;
    private readonly ScreenshotController _screenshotController;
    private readonly CloudBoosts _cloudBoosts;
    private readonly Variable<PopupState> _popupState = new(PopupState.AnonymousQuery);
    private readonly Variable<bool> _interactableButtons = new(true);
    private Action? _actionOnClose;

    public PurchaseInterstitialController(
        InterstitialService interstitialService,
        PurchaseInterstitialMetadata metadata,
        string eventId,
        string boostId,
        ScreenshotController screenshotController,
        CloudBoosts cloudBoosts) : base(interstitialService)
    {
        Metadata = metadata;
        _eventId = eventId;
        _boostId = boostId;
        _screenshotController = screenshotController;
        _cloudBoosts = cloudBoosts;
        // The page fades by its own animation, apart from the one that opens and closes the
        // interstitial. The second easing runs backwards: at t = 0.25 it takes Linear(0.75).
        // TurnPage is handed over as a callback; nothing in this class calls it directly.
        InOutContentsFaderController =
            Own(new InOutContentsFaderController(InOutAnimationController, Easing.Interval(0, 1), t => Easing.Linear(1 - t), TurnPage));
    }

    public PurchaseInterstitialMetadata Metadata { get; }
    public AnimationController InOutAnimationController { get; } = new(0, 0.5f, 0.5f);
    public InOutContentsFaderController InOutContentsFaderController { get; }

    public IObservable<string> Title => ByPage(Metadata.Title, Metadata.BoostTitle);
    public IObservable<string> Subtitle => ByPage(Metadata.Subtitle, Metadata.BoostSubtitle);
    public IObservable<string> PrimaryButtonLabel => ByPage(Metadata.AnonPrimaryButtonLabel, Metadata.BoostPrimaryButtonLabel);
    public IObservable<string> SecondaryButtonLabel => ByPage(Metadata.AnonSecondaryButtonLabel, Metadata.BoostSecondaryButtonLabel);
    public IObservable<bool> InteractableButtons => _interactableButtons;

    public void PrimaryButtonTapped(Vector2 tapPosition)
    {
        if (_popupState.Value == PopupState.AnonymousQuery)
            ShowZarvoIdInBoosterList(true).Forget();
        else
            ShareBoost(tapPosition);
    }

    public void SecondaryButtonTapped()
    {
        if (_popupState.Value == PopupState.AnonymousQuery)
            ShowZarvoIdInBoosterList(false).Forget();
        else
            ViewBoost();
    }

    protected override void HasClosed() => _actionOnClose?.Invoke();

    /// <summary>
    /// The four texts come through here, so one change of _popupState switches them together.
    /// </summary>
    private IObservable<string> ByPage(string query, string share) =>
        _popupState.Map(page => page == PopupState.AnonymousQuery ? query : share);

    /// <summary>
    /// Callers do not await this, so it handles its own failures: an exception is logged and the
    /// buttons come back for another try.
    /// </summary>
    private async Task ShowZarvoIdInBoosterList(bool showZarvoId)
    {
        // Blocks a second tap while the request runs. After an accepted yes the buttons stay off
        // until TurnPage.
        _interactableButtons.Value = false;
        try
        {
            var result = await _cloudBoosts.SetBoostAnonState(_eventId, _boostId, showZarvoId);
            // A 200 for yes turns the page. A no, or another response code, closes the
            // interstitial.
            if (result.ResponseCode == 200 && showZarvoId)
                InOutAnimationController.Forward();
            else
                RequestCloseInterstitial();
        }
        catch (Exception exception)
        {
            KelvoAnalytics.LogException(exception);
            _interactableButtons.Value = true;
        }
    }

    private void TurnPage()
    {
        _interactableButtons.Value = true;
        _popupState.Value = PopupState.ShareBoost;
    }

    private void ShareBoost(Vector2 tapPosition)
    {
        AnalyticsManager.LogSocialShare(AnalyticsManager.SocialSharePlacement.BoostedJackpot);
        _screenshotController.CaptureScreenshot(tapPosition, Metadata.ScreenshotMetadata);
    }

    private void ViewBoost()
    {
        // Must be set before the close is requested, as HasClosed runs it at the end. The panel
        // thus opens only after the closing animation, and not at all after an immediate close.
        _actionOnClose = () => KelvoSDK.Instance.OpenZarvoPanel(ArcadePanelType.Boosts, false);
        RequestCloseInterstitial();
    }
}
