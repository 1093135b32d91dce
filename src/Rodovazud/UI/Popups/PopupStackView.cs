/*
 * Turns the game's requests into popups and keeps them in order. Setup binds the triggers to their
 * views; InstantiatePopup then fills a new card and pushes it, which minimises the one below.
 * Closing a popup goes through RemoveFromStack, which shows the new top again or, once the stack
 * is empty, hides the backdrop and the stars. No request opens anything until Setup has run.
 */
namespace Rodovazud.UI;

/// <summary>The table's dialogs. Each request stacks a popup; only the top one shows, over a backdrop that blocks the table.</summary>
public sealed class PopupStackView : Node
{
    /// <summary>
    /// Runs from bottom to top. Only the last popup is shown; those under it are minimised and
    /// wait.
    /// </summary>
    private readonly List<PopupView> _popupStack = [];
    private readonly Dimmer _backdrop = new() { Active = false };
    private readonly StarsEffectView _stars = new() { Active = false };

    public PopupStackView() => Children = [_backdrop, _stars];

    public void Setup(PopupStackViewModel viewModel)
    {
        var (on, make) = (viewModel.Requests, viewModel.Provider);

        // A popup left under a forced stop would come back afterwards, and its button would hand in the next round.
        this.Bind(on.ForceStopAttemptPopupTrigger, _ => CloseAll());
        this.Bind(on.ForceStopDuelAttemptPopupTrigger, _ => CloseAll());

        Open(on.DebugPopupTrigger, _ => make.CreateDebugPopupViewModel(), DebugPopupView.Setup);
        Open(on.AskPushNotificationsTrigger, _ => make.CreateAskPushNotificationsPopupViewModel(), AskPushNotificationsPopupView.Setup);
        Open(on.NewDealPopupTrigger, make.CreateNewDealPopupViewModel, NewDealPopupView.Setup);
        this.Bind(on.NoHintsPopupTrigger, _ => InstantiatePopup(NoHintsPopupView.Setup));
        Open(on.ShopPopupTrigger, _ => make.CreateShopPopupViewModel(), ShopPopupView.Setup);
        this.Bind(on.SettingsPopupTrigger, _ => PopupFactory.InstantiateSettingsPopup(this, make));
        this.Bind(on.StatisticsPopupTrigger, _ => PopupFactory.InstantiateStatisticsPopup(this, make));
        // The win takes its own path because the same game also feeds the stars.
        this.Bind(on.WinPopupTrigger, game => OpenWinPopup(make.CreateWinPopupViewModel(game), make.CreateStarsEffectViewModel(game)));
        // Relies on being bound after CloseAll on the same trigger: run the other way round, the
        // new popup would be closed at once.
        Open(
            on.ForceStopAttemptPopupTrigger,
            stop => make.CreateForceStopPopupViewModel(stop.Reason, stop.Attempt),
            ForceStopAttemptPopupView.Setup);
        Open(on.ContinueUnfinishedGamePopupTrigger, make.CreateContinueUnfinishedGamePopViewModel, ContinueUnfinishedGamePopUpView.Setup);
        Open(on.StartLeagueAttemptPopupTrigger, make.CreateStartLeagueAttemptPopupViewModel, StartLeagueAttemptPopupView.Setup);
        Open(on.LeagueCompletePopupTrigger, make.CreateLeagueCompletePopupViewModel, LeagueCompletePopupView.Setup);
        Open(on.WaitForNextRoundPopupTrigger, make.CreateWaitForNextRoundPopupViewModel, WaitForNextRoundPopupView.Setup);
        Open(
            on.ViewLeagueResultsPopupTrigger,
            results => make.CreateViewLeagueResultsPopupViewModel(results.LeagueDisplayId),
            ViewLeagueResultsPopupView.Setup);
        Open(on.FinishAttemptPopupTrigger, make.CreateFinishAttemptPopupViewModel, FinishAttemptPopupView.Setup);
        Open(on.AttemptCompletedPopupTrigger, make.CreateAttemptCompletedPopupViewModel, AttemptCompletedPopupView.Setup);
        Open(
            on.StartFirstAttemptPopupTrigger,
            first => make.CreateStartFirstAttemptPopupViewModel(first.HasJustJoinedLeagues, first.Data),
            StartFirstAttemptPopupView.Setup);
        Open(on.FinishDuelPopupTrigger, make.CreateFinishDuelPopupViewModel, FinishDuelPopupView.Setup);
        Open(on.ForceStopDuelAttemptPopupTrigger, make.CreateForceStopDuelAttemptPopupViewModel, ForceStopDuelAttemptPopupView.Setup);
        Open(on.DuelWinPopupTrigger, make.CreateDuelWinPopupViewModel, DuelWinPopupView.Setup);
        Open(on.DuelDoNotDisturbPopupTrigger, _ => make.CreateDuelDoNotDisturbPopupViewModel(), DuelDoNotDisturbPopupView.Setup);

        // The hub can start one over an open popup, whose button would then deal again and forfeit it.
        this.Bind(viewModel.ContestStarted, _ => CloseAll());
        // Stays last, since a request raised before its binding above exists would open nothing.
        viewModel.OnSubscribedPopupStack();
    }

    /// <summary>Stacks a new popup, which <paramref name="setup"/> fills with its elements.</summary>
    public PopupView InstantiatePopup(Action<PopupView> setup)
    {
        // The card is filled before it joins the stack, so a setup that throws leaves the stack
        // and its top popup as they were.
        var popup = new PopupView(this);
        setup(popup);
        PushPopup(Add(popup));
        return popup;
    }

    /// <summary>Takes a popup out from wherever it stands, and brings the new top back.</summary>
    public void RemoveFromStack(PopupView popup)
    {
        // A button's action may have opened B over A before A closes: [A, B] becomes [B], which is
        // already shown and is not scaled up again. Closing B from [A, B] leaves A, which was
        // minimised and so is shown.
        _popupStack.Remove(popup);
        if (_popupStack is [.., { IsShown: false } top])
            top.Show();
        if (_popupStack.Count > 0)
            return;
        _stars.StopEffects();
        _backdrop.Active = _stars.Active = false;
    }

    private void Open<TRequest, TViewModel>(
        IObservable<TRequest> trigger, Func<TRequest, TViewModel> create, Action<PopupView, TViewModel> setup) =>
        this.Bind(trigger, request => InstantiatePopup(popup => setup(popup, create(request))));

    private void CloseAll()
    {
        // Close takes the popup off the list at once, which ends the loop. Starting from the
        // bottom keeps covered popups from flashing up: with [A, B, C] the top stays C until it
        // goes itself.
        while (_popupStack is [var bottom, ..])
            bottom.Close();
    }

    private void PushPopup(PopupView popup)
    {
        // Only the top needs minimising, as those below it already are; an empty stack has none.
        _popupStack.LastOrDefault()?.Minimize();
        _popupStack.Add(popup);
        _backdrop.Active = true;
    }

    private void OpenWinPopup(WinPopupViewModel viewModel, StarsEffectViewModel stars)
    {
        InstantiatePopup(popup => WinPopupView.Setup(popup, viewModel));
        _stars.Active = true;
        _stars.PlayEffects(stars);
    }
}
