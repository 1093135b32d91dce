namespace Rodovazud.Model;

/// <summary>The table's handle on rounds. It keeps the platform's bar and the skin in step with the kind of the current one.</summary>
public sealed class GameRunner : ControllerBase
{
    private readonly SolitaireRoundCreator _roundCreator;
    private readonly GameSave _gameSave;
    private readonly PopupController _popupController;
    private readonly KelvoSDK _sdk;

    public GameRunner(GameSave gameSave, PositionHolder ticketIconPositionHolder, PopupController popupController, KelvoSDK kelvoSDK)
    {
        _roundCreator = Own(new SolitaireRoundCreator(gameSave, ticketIconPositionHolder, popupController, kelvoSDK));
        _gameSave = gameSave;
        _popupController = popupController;
        _sdk = kelvoSDK;
        Observe(CurrentRound, UpdateZarvoBar);
        Observe(CurrentRound, SetupSkinEngine);

        // The dealer shows a deal to its own player only, so whoever signs in next must not be offered this one.
        var playerId = kelvoSDK.CurrentUserData.Value.UserId;
        Observe(kelvoSDK.CurrentUserData.Filter(user => user.UserId != playerId), _ => _roundCreator.DiscardSavedRound());
    }

    public IReadableData<ISolitaireGameRound> CurrentRound => _roundCreator.CurrentRound;

    public void Update(float deltaTime) => _roundCreator.Update(deltaTime);

    public void StartNewRound() => _roundCreator.StartNewStandardRound();

    public void StartNewLeagueAttemptRound(AttemptAvailableData data) => _roundCreator.StartNewLeagueRound(data);

    public void StartStandardRoundIfNotAlreadyRunning()
    {
        // The new round replaces the saved one once it is built; letting go of it sooner would lose it to a stop while it starts.
        if (CurrentRound.Value is not { RoundType: RoundType.Standard, IsFinished: false })
            StartNewRound();
    }

    public void ContinueUnfinishedRound(RoundState roundState)
    {
        if (roundState is DuelRoundState duel)
            _sdk.BettingService.ObserveExistingDuel(duel.DuelId);
        _roundCreator.ContinueUnfinishedRound(roundState).Forget();
    }

    public void FinishDuel(string duelId)
    {
        _sdk.BettingService.FinishCurrentDuel();
        _sdk.BettingService.ViewFinishDuel(duelId);
    }

    public void AskNextAttemptAction() => _sdk.LeagueService.RequestNextAttemptAction(new LeagueAttemptActions
    {
        JoinLeague = () => _sdk.OpenZarvoPanel(ArcadePanelType.League, false),
        AttemptAvailable = _popupController.OpenStartLeagueAttempt,
        WaitForNextRound = _popupController.OpenWaitForNextRound,
        LeagueComplete = _popupController.OpenLeagueComplete,
        ViewResults = results => _popupController.OpenViewLeagueResults(results.LeagueDisplayId),
    });

    private void UpdateZarvoBar(ISolitaireGameRound round)
    {
        if (round is SolitaireLeagueGameRound league)
            _sdk.SetLeagueMode(league.LeagueDisplayData.Data);
        else if (round is SolitaireDuelGameRound)
            _sdk.SetDuelMode();
        else
            _sdk.SetNormalMode();
    }

    private void SetupSkinEngine(ISolitaireGameRound round)
    {
        var skins = GameSkins.Main;
        skins.Init(_sdk.SponsorService);
        skins.LoadSkin(_gameSave, _gameSave.CurrentSkinID);
        skins.SetNameVariant(round switch
        {
            SolitaireLeagueGameRound league => new LeagueSkinVariant(league.LeagueDisplayData.Data.LeagueDisplayId),
            SolitaireDuelGameRound => new DuelSkinVariant(),
            _ => new StandardSkinVariant(),
        });
    }
}
