/*
 * Builds each view model from the services it needs, read from the app and the SDK at the time of
 * the call. InterfaceView.CreateScene asks for the InterfaceViewModel, which keeps this provider
 * and calls back for the bars, the layers and a board per round. Other models that receive the
 * provider can ask for further ones in the same way. Nothing is cached here, so a repeated call
 * yields a separate object.
 */
namespace Rodovazud.UI;

/// <summary>The one factory of the table screen's view models, so that no view reaches for the game or the SDK itself.</summary>
public sealed class ViewModelProvider(SolitaireApp app, KelvoSDK sdk)
{
    private GameRunner Runner => app.GameRunner;
    private PopupController Popups => app.PopupController;
    /// <summary>
    /// Made anew on each read, so every end-of-round popup gets an instance of its own.
    /// </summary>
    private AfterRound AfterRound => new(Runner, app.AdPresenter, sdk);

    /// <summary>
    /// The record is new on each read, and only the holders inside it link its users:
    /// InterfaceViewModel writes the positions, and EndingViewModel gets a second record. The app
    /// must therefore return the same holders each time. All five arguments have one type, so the
    /// compiler does not notice a swap; keep the order floor, right, left, top, bottom.
    /// </summary>
    private ScreenAnchors Anchors => new(
        app.FloorAnchorPositionHolder,
        app.RightScreenEdgeAnchorPositionHolder,
        app.LeftScreenEdgeAnchorPositionHolder,
        app.TopScreenEdgeAnchorPositionHolder,
        app.BottomScreenEdgeAnchorPositionHolder);

    /// <summary>
    /// The new model's property initialisers call back into this provider before its construction
    /// ends, so the factories of the bars and the healer cannot rely on a finished
    /// InterfaceViewModel.
    /// </summary>
    public InterfaceViewModel CreateInterfaceViewModel() => new(this, Runner, app.RoundHealer, Anchors);

    public GameInfoBarViewModel CreateGameInfoBarViewModel() => new(Runner, app.TicketIconPositionHolder, Popups, sdk);

    public ButtonBarViewModel CreateButtonBarViewModel() => new(this, Runner, Popups, sdk);

    public HintButtonViewModel CreateHintButtonViewModel() => new(Popups, Runner);

    public LeagueGridViewModel CreateLeagueGridViewModel() => new(sdk.LeagueService, Runner);

    public FloatingButtonBarViewModel CreateFloatingButtonBarViewModel() => new(Popups, sdk);

    public RoundHealerViewModel CreateRoundHealerViewModel() => new(app.RoundHealer);

    public PopupStackViewModel CreatePopupStackViewModel() => new(this, Popups, Runner);

    /// <summary>
    /// Despite the method's name, the result is the points layer's model, which InterfaceView
    /// passes to its PointsLayerView.
    /// </summary>
    public PointsLayerViewModel CreateScoreLayerViewModel() => new(Runner);

    public TicketsLayerViewModel CreateTicketsLayerViewModel() => new(Runner);

    public LeagueAttemptBannerViewModel CreateLeagueAttemptBannerViewModel() => new(Runner);

    /// <summary>
    /// Called through InterfaceViewModel.Board for each solitaire round that is published; the
    /// board also receives the provider, through which card models for the same round can be had.
    /// </summary>
    public BoardViewModel CreateBoardViewModel(SolitaireGameRound round) => new(this, round, app.LeftHandFlag);

    public CardViewModel CreateCardViewModel(int cardIndex, SolitaireGameRound round) => new(cardIndex, round);

    public EndingViewModel CreateEndingViewModel(Game game) => new(game, Anchors);

    public StarsEffectViewModel CreateStarsEffectViewModel(Game game) => new(game);

    public DebugPopupViewModel CreateDebugPopupViewModel() => new(app.DebugController);

    public AskPushNotificationsPopupViewModel CreateAskPushNotificationsPopupViewModel() => new(sdk.CloudMessagingService);

    public NewDealPopupViewModel CreateNewDealPopupViewModel(Game game) => new(game, app.GameSave, Runner, AfterRound);

    public SettingsPopupViewModel CreateSettingsPopupViewModel() => new(Popups, app.GameSave, app.LeftHandFlag);

    public StatisticsPopupViewModel CreateStatisticsPopupViewModel() => new(app.GameSave);

    public WinPopupViewModel CreateWinPopupViewModel(Game game) => new(game, app.GameSave, Runner, AfterRound, sdk);

    public ContinueUnfinishedGamePopUpViewModel CreateContinueUnfinishedGamePopViewModel(RoundState round) => new(Runner, round);

    public ShopPopupViewModel CreateShopPopupViewModel() => new(app.GameSave);

    public StartLeagueAttemptPopupViewModel CreateStartLeagueAttemptPopupViewModel(AttemptAvailableData data) => new(data, sdk, Runner);

    public StartFirstAttemptPopupViewModel CreateStartFirstAttemptPopupViewModel(bool hasJustJoinedLeagues, AttemptAvailableData data) =>
        new(hasJustJoinedLeagues, data, Runner);

    public LeagueCompletePopupViewModel CreateLeagueCompletePopupViewModel(LeagueCompleteData data) => new(data, sdk, Runner);

    public WaitForNextRoundPopupViewModel CreateWaitForNextRoundPopupViewModel(NextRoundData data) => new(data, sdk, Runner);

    public ViewLeagueResultsPopupViewModel CreateViewLeagueResultsPopupViewModel(string leagueDisplayId) =>
        new(leagueDisplayId, sdk, Runner, app.LeaguePlugin);

    public FinishAttemptPopupViewModel CreateFinishAttemptPopupViewModel(LeagueAttempt attempt) => new(attempt, Runner, AfterRound);

    public AttemptCompletedPopupViewModel CreateAttemptCompletedPopupViewModel(LeagueAttempt attempt) => new(attempt, Runner, AfterRound);

    /// <summary>
    /// A forced stop gets the bare runner, whereas the finish and completion popups above get
    /// AfterRound, which also carries the ad presenter. The duel popups below are divided in the
    /// same way.
    /// </summary>
    public ForceStopAttemptPopupViewModel CreateForceStopPopupViewModel(ForceStopReason reason, LeagueAttempt attempt) =>
        new(reason, attempt, Runner);

    public FinishDuelPopupViewModel CreateFinishDuelPopupViewModel(SolitaireDuelGameRound round) => new(round, AfterRound);

    public ForceStopDuelAttemptPopupViewModel CreateForceStopDuelAttemptPopupViewModel(SolitaireDuelGameRound round) => new(round, Runner);

    public DuelWinPopupViewModel CreateDuelWinPopupViewModel(SolitaireDuelGameRound round) => new(round, AfterRound);

    public DuelDoNotDisturbPopupViewModel CreateDuelDoNotDisturbPopupViewModel() => new(sdk.BettingService);
}
