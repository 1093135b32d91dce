/*
 * Decides when the duel offer shows, when it takes input, and which prizes and fee it names. The
 * constructor joins a ticker with the round's start, the user and the current tier with its snooze
 * date; each new set of values is judged afresh and ends up in one flag that drives both
 * visibility and input. The ticker runs on the time passed to UpdateDt, so the owning view has to
 * keep calling it.
 */
namespace Rodovazud.UI;

/// <summary>Invites a signed-in player to a duel at the best tier, for 10 of every 40 seconds of a standard round.</summary>
public sealed class DuelFloatingButtonViewModel : ControllerBase
{
    private const int InitialHideSeconds = 3;
    private const int ButtonShowDuration = 10;
    private const int ButtonHideDuration = 30;

    private readonly PopupController _popupController;
    private readonly BettingService _betting;
    private readonly TickerProvider _tickerProvider = new();
    private readonly Variable<bool> _blockInput = new(false);
    private readonly Variable<bool> _canShowFloatingButton = new(false);

    public DuelFloatingButtonViewModel(PopupController popupController, KelvoSDK sdk)
    {
        _popupController = popupController;
        _betting = sdk.BettingService;
        var canAutoDuel = _betting.GameHasBetting.Value && sdk.GameBootupConfig.HasAutoDuel && !sdk.PlayerAbilities.Value.BlockAutoDuel;
        // Eligibility is read once, here. Without it nothing is observed, so the offer stays
        // hidden and its input blocked for this object's life.
        if (!canAutoDuel)
            return;

        var time = _tickerProvider.CreateTicker(1).TickTock;
        var offer = _betting.CurrentAutoDuelMetadata.CombineLatest(_betting.CurrentAutoDuelSnoozeDate);
        Observe(time.CombineLatest(sdk.EsportsService.StandardRoundStartDate, sdk.CurrentUserData, offer), values =>
        {
            var (now, roundStart, user, (tier, snoozedUntil)) = values;
            ChangeFloatingButtonState(
                !user.IsAnonymous && tier is not null && now >= snoozedUntil && roundStart is { } start
                && CanShowFloatingButton((now - start).TotalSeconds - InitialHideSeconds));
        });
    }

    public IObservable<bool> ShowButtonTrigger => _canShowFloatingButton;
    /// <summary>
    /// Input is open in one state only: no duel being started and the offer shown.
    /// </summary>
    public IObservable<bool> BlockInput => _blockInput.CombineLatest(_canShowFloatingButton).Map(state => state is not (false, true));
    public IObservable<string> XpReward => _betting.CurrentAutoDuelMetadata.Map(tier => tier?.XpReward ?? "");
    public IObservable<string> BoltReward => _betting.CurrentAutoDuelMetadata.Map(tier => tier?.BoltReward ?? "");
    public IObservable<string> EntryFee => _betting.CurrentAutoDuelMetadata.Map(tier => tier?.EntryFee ?? "");

    public void UpdateDt(float deltaTime) => _tickerProvider.Update(deltaTime);

    public void DeferButtonTapped() => _popupController.OpenDuelDoNotDisturbPopup();

    public async Task PlayButtonTapped()
    {
        _blockInput.Value = true;
        try
        {
            await _betting.AutoStartDuelRound();
        }
        finally
        {
            // Runs on failure too, so a duel that could not start leaves the button usable.
            _blockInput.Value = false;
        }
    }

    /// <summary>
    /// With the 3 seconds already taken off, a round shows the offer from second 3 to 13, then from
    /// 43 to 53: at 43, 40 % 40 is 0, which is below 10. The test for 0 is needed because a
    /// negative remainder would also pass as below 10.
    /// </summary>
    private static bool CanShowFloatingButton(double totalSeconds) =>
        totalSeconds >= 0 && totalSeconds % (ButtonShowDuration + ButtonHideDuration) < ButtonShowDuration;

    private void ChangeFloatingButtonState(bool canShow)
    {
        if (canShow != _canShowFloatingButton.Value)
            _canShowFloatingButton.Value = canShow;
    }
}
