namespace Rodovazud.Model;

/// <summary>Owns the current round: builds each from a start reply or the saved file, after submitting the one before.</summary>
public sealed class SolitaireRoundCreator : RoundCreator, IBettingPlugin
{
    private const string InvalidParams = "Invalid round params";

    private readonly TickerProvider _tickers = new();
    private readonly Variable<ISolitaireGameRound> _currentRound = new(new NullSolitaireGameRound());
    private readonly RoundSurroundings _surroundings;
    private TaskCompletionSource? _nextStart;

    public SolitaireRoundCreator(
        GameSave gameSave, PositionHolder ticketIconPositionHolder, PopupController popupController, KelvoSDK kelvoSDK) : base(kelvoSDK)
    {
        _surroundings = new(gameSave, popupController, ticketIconPositionHolder, _tickers.CreateTicker(1));
        Observe(popupController.OnSubscribedTrigger, StartNewRoundOrLoadExisting);
        kelvoSDK.BettingService.SetBettingPlugin(this);
    }

    public IReadableData<ISolitaireGameRound> CurrentRound => _currentRound;

    public override bool IsContestUnderWay => _currentRound.Value is NullSolitaireGameRound
        ? LoadSavedRound() is LeagueRoundState or DuelRoundState
        : _currentRound.Value is { RoundType: RoundType.League or RoundType.Duel, IsFinished: false };

    public void Update(float deltaTime)
    {
        _currentRound.Value.Update(deltaTime);
        _tickers.Update(deltaTime);
    }

    public override void StartNewRoundOrLoadExisting()
    {
        var unconfirmed = UnconfirmedResults.Load(aside => Tell("round_result.damaged", aside));
        foreach (var result in unconfirmed)
            SendAgain(result);

        // A stop between keeping a result and letting go of its round leaves both; the result is what counts.
        var saved = LoadSavedRound();
        if (saved is not null && unconfirmed.All(result => result.RoundId != saved.RoundId))
        {
            _surroundings.PopupController.OpenContinueUnfinishedGamePopup(saved);
            return;
        }

        // Sending it keeps it among the unconfirmed results first, so the next round may take its place in the save. It is sent
        // once that round has started, which gives the fee back for a round that was never dealt; its finish then pays nothing.
        if (saved is null && TimedOutContest() is { } late && unconfirmed.All(result => result.RoundId != late.RoundId))
        {
            _nextStart = new(TaskCreationOptions.RunContinuationsAsynchronously);
            SendAgain(late, after: _nextStart.Task);
            Sdk.Core.PopupsStack.ShowAlert(
                GameStrings.Get("unfinished_game.timed_out_title"), GameStrings.Get("unfinished_game.timed_out_description"),
                GameStrings.Get("button.okay"));
        }
        StartNewStandardRound();
    }

    /// <remarks>
    /// The new round takes the place of the saved one at once, before any move: a duel or an attempt is paid for by now.
    /// The round before it is handed in first, so that its result is kept before its save is overwritten.
    /// </remarks>
    public override IGameRound StartNewRound(RoundParams roundParams)
    {
        _currentRound.Value.SubmitSideEffectsIfNeeded();
        var round = Build(roundParams);
        round.Save();
        Install(round);
        _nextStart?.TrySetResult();
        _nextStart = null;
        return round;
    }

    public override Task ContinueUnfinishedRound(RoundState uncompletedRound)
    {
        var roundParams = ParamsOf(uncompletedRound);
        _currentRound.Value.SubmitSideEffectsIfNeeded();
        var round = Build(roundParams);
        return round.Continue(uncompletedRound.CommandList, uncompletedRound.Time, beforeReplay: () => Install(round));
    }

    /// <summary>Empties the saved round, which the round on the table then never writes again.</summary>
    public void DiscardSavedRound()
    {
        if (_currentRound.Value is SolitaireGameRound round)
            round.DiscardSave();
        else
            SolitaireGameStateSaveHandler.DiscardSavedRound();
    }

    public Task<RoundService.StartDuelRoundResponse?> StartDuelRound(string tierId) => StartNewDuelRound(tierId);

    public void FinishCurrentDuel() => StartNewStandardRound();

    public int CurrentGameScore() => _currentRound.Value.Game?.points ?? 0;

    protected override RoundParams CreateStandardRoundParams(RoundService.StartRoundResponse attemptResponse) =>
        SolitaireStandardRoundParams.Create(Sdk, attemptResponse);

    protected override RoundParams CreateLeagueRoundParams(
        RoundService.StartRoundResponse attemptResponse, LeagueAttemptDisplayData displayData) =>
        SolitaireLeagueRoundParams.Create(Sdk, attemptResponse, displayData);

    protected override RoundParams CreateDuelRoundParams(RoundService.StartDuelRoundResponse duelRoundResponse) =>
        SolitaireDuelRoundParams.Create(Sdk, duelRoundResponse);

    protected override void OnDispose()
    {
        _currentRound.Value.Dispose();
        _tickers.DestroyTicker(_surroundings.OneSecondTicker);
    }

    private RoundState? LoadSavedRound() =>
        SolitaireGameStateSaveHandler.LoadExistingRoundState(Sdk.Core.KelvoPrivateConfig.DealerBaseUrl, TellSetAside, TellUnreadable);

    private RoundState? TimedOutContest() => SolitaireGameStateSaveHandler.LoadTimedOutContest(Sdk.Core.KelvoPrivateConfig.DealerBaseUrl);

    private void TellSetAside(string aside) => Tell("unfinished_game.damaged", aside);

    private void TellUnreadable(string file) => Sdk.Core.PopupsStack.ShowAlert(
        GameStrings.Get("unfinished_game.damaged_title"),
        GameStrings.Get("unfinished_game.unreadable_description", ("file", file)),
        GameStrings.Get("button.okay"));

    private void Tell(string key, string aside) => Sdk.Core.PopupsStack.ShowAlert(
        GameStrings.Get(key + "_title"), GameStrings.Get(key + "_description", ("file", aside)), GameStrings.Get("button.okay"));

    private void SendAgain(RoundState result, Task? after = null)
    {
        var submitter = ParamsOf(result).RoundResultSubmitter;
        UnconfirmedResults.Send(result, async () =>
        {
            if (after is not null)
                await after;
            await submitter.SubmitResult(new KeptResult(result.CommandList), result.Time);
        }).Forget();
    }

    private RoundParams ParamsOf(RoundState uncompletedRound) => uncompletedRound switch
    {
        StandardRoundState saved => CreateStandardRoundParams(new(saved.RoundId, saved.DealId, saved.DealerUrl)),
        LeagueRoundState saved => CreateLeagueRoundParams(new(saved.RoundId, saved.DealId, saved.DealerUrl), saved.LeagueData),
        DuelRoundState saved =>
            CreateDuelRoundParams(new(saved.RoundId, saved.DealId, saved.DealerUrl, saved.DuelId, saved.AttemptDeadline)),
        _ => throw new ArgumentOutOfRangeException(nameof(uncompletedRound), InvalidParams),
    };

    private SolitaireGameRound Build(RoundParams roundParams) => roundParams switch
    {
        SolitaireStandardRoundParams standard => new SolitaireStandardGameRound(_surroundings, standard),
        SolitaireLeagueRoundParams league => new SolitaireLeagueGameRound(_surroundings, league),
        SolitaireDuelRoundParams duel => new SolitaireDuelGameRound(_surroundings, duel),
        _ => throw new ArgumentOutOfRangeException(nameof(roundParams), InvalidParams),
    };

    private void Install(SolitaireGameRound round)
    {
        _currentRound.Value.Dispose();
        _currentRound.Value = round;
    }
}
