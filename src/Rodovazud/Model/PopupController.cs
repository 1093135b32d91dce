/*
 * Carries popup requests from the model to the popup stack, so that neither needs a reference to
 * the other. Each Open method emits on a subject of its own, with the popup's data as the value or
 * VoidObject where there is none. The stack subscribes to the triggers first and then calls
 * OnSubscribed, which sets off OnSubscribedTrigger; code that wants a popup early can wait for
 * that signal.
 */
namespace Rodovazud.Model;

/// <summary>How the model asks for an in-game popup. A request made before the table's popup stack listens is lost.</summary>
public sealed class PopupController
{
    /// <summary>
    /// Goes from false to true once and never back.
    /// </summary>
    private readonly Variable<bool> _subscribed = new(false);

    public PublishSubject<VoidObject> DebugPopupTrigger { get; } = new();
    public PublishSubject<VoidObject> AskPushNotificationsTrigger { get; } = new();
    public PublishSubject<Game> NewDealPopupTrigger { get; } = new();
    public PublishSubject<VoidObject> NoHintsPopupTrigger { get; } = new();
    public PublishSubject<VoidObject> SettingsPopupTrigger { get; } = new();
    public PublishSubject<VoidObject> ShopPopupTrigger { get; } = new();
    public PublishSubject<VoidObject> StatisticsPopupTrigger { get; } = new();
    public PublishSubject<Game> WinPopupTrigger { get; } = new();
    public PublishSubject<RoundState> ContinueUnfinishedGamePopupTrigger { get; } = new();
    /// <summary>
    /// The reason travels with the attempt, so one popup can tell a finished round from a finished
    /// league.
    /// </summary>
    public PublishSubject<ForceStopAttemptData> ForceStopAttemptPopupTrigger { get; } = new();
    /// <summary>
    /// Carries the offer alone, as no round has been started for it yet; the finish and completed
    /// triggers carry a LeagueAttempt, which includes the round.
    /// </summary>
    public PublishSubject<AttemptAvailableData> StartLeagueAttemptPopupTrigger { get; } = new();
    public PublishSubject<LeagueCompleteData> LeagueCompletePopupTrigger { get; } = new();
    public PublishSubject<NextRoundData> WaitForNextRoundPopupTrigger { get; } = new();
    public PublishSubject<ViewResultsData> ViewLeagueResultsPopupTrigger { get; } = new();
    public PublishSubject<LeagueAttempt> FinishAttemptPopupTrigger { get; } = new();
    public PublishSubject<LeagueAttempt> AttemptCompletedPopupTrigger { get; } = new();
    public PublishSubject<(bool HasJustJoinedLeagues, AttemptAvailableData Data)> StartFirstAttemptPopupTrigger { get; } = new();
    /// <summary>
    /// Duel popups receive the round itself, with no wrapper like LeagueAttempt.
    /// </summary>
    public PublishSubject<SolitaireDuelGameRound> FinishDuelPopupTrigger { get; } = new();
    public PublishSubject<SolitaireDuelGameRound> ForceStopDuelAttemptPopupTrigger { get; } = new();
    public PublishSubject<SolitaireDuelGameRound> DuelWinPopupTrigger { get; } = new();
    public PublishSubject<VoidObject> DuelDoNotDisturbPopupTrigger { get; } = new();

    /// <summary>Fires once, when the popup stack listens to every trigger.</summary>
    public IObservable<VoidObject> OnSubscribedTrigger => _subscribed.Filter(subscribed => subscribed).Map(_ => VoidObject.Instance);

    /// <summary>
    /// Call this after the last trigger is subscribed, because whoever waits for the signal may
    /// open a popup at once.
    /// </summary>
    public void OnSubscribed()
    {
        // A repeated call assigns nothing, so it cannot set off the signal a second time.
        if (!_subscribed.Value)
            _subscribed.Value = true;
    }

    public void OpenDebug() => DebugPopupTrigger.Emit();

    public void OpenAskPushNotifications() => AskPushNotificationsTrigger.Emit();

    public void OpenNewDeal(Game game) => NewDealPopupTrigger.Emit(game);

    public void OpenNoHints() => NoHintsPopupTrigger.Emit();

    public void OpenSettings() => SettingsPopupTrigger.Emit();

    public void OpenShop() => ShopPopupTrigger.Emit();

    public void OpenStatistics() => StatisticsPopupTrigger.Emit();

    public void OpenWin(Game game) => WinPopupTrigger.Emit(game);

    public void OpenContinueUnfinishedGamePopup(RoundState state) => ContinueUnfinishedGamePopupTrigger.Emit(state);

    public void OpenForceStopAttemptPopup(ForceStopReason reason, LeagueAttempt attempt) =>
        ForceStopAttemptPopupTrigger.Emit(new(reason, attempt));

    /// <summary>
    /// GameRunner hands this method and the next two to the league service as callbacks, so their
    /// parameters must keep matching the SDK's actions.
    /// </summary>
    public void OpenStartLeagueAttempt(AttemptAvailableData data) => StartLeagueAttemptPopupTrigger.Emit(data);

    public void OpenLeagueComplete(LeagueCompleteData data) => LeagueCompletePopupTrigger.Emit(data);

    public void OpenWaitForNextRound(NextRoundData data) => WaitForNextRoundPopupTrigger.Emit(data);

    /// <summary>
    /// Takes the bare display id and wraps it for the subject, so callers need not build a
    /// ViewResultsData.
    /// </summary>
    public void OpenViewLeagueResults(string leagueDisplayId) => ViewLeagueResultsPopupTrigger.Emit(new(leagueDisplayId));

    public void OpenFinishAttempt(LeagueAttempt attempt) => FinishAttemptPopupTrigger.Emit(attempt);

    public void OpenAttemptCompleted(LeagueAttempt attempt) => AttemptCompletedPopupTrigger.Emit(attempt);

    /// <summary>
    /// Reached through LeaguePlugin when the SDK asks for a first attempt. A subject emits a single
    /// value, so both arguments are packed into one tuple.
    /// </summary>
    public void OpenStartFirstAttemptPopup(bool hasJustJoinedLeagues, AttemptAvailableData data) =>
        StartFirstAttemptPopupTrigger.Emit((hasJustJoinedLeagues, data));

    public void OpenFinishDuel(SolitaireDuelGameRound round) => FinishDuelPopupTrigger.Emit(round);

    public void OpenForceStopDuelAttemptPopup(SolitaireDuelGameRound round) => ForceStopDuelAttemptPopupTrigger.Emit(round);

    public void OpenDuelWinPopup(SolitaireDuelGameRound round) => DuelWinPopupTrigger.Emit(round);

    public void OpenDuelDoNotDisturbPopup() => DuelDoNotDisturbPopupTrigger.Emit();
}
