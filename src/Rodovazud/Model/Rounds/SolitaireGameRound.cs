namespace Rodovazud.Model;

/// <summary>A game and all that a scored round needs around it: stages, input lock, timer, saving and one submission.</summary>
public abstract class SolitaireGameRound : ControllerBase, ISolitaireGameRound
{
    private readonly Variable<GameState> _state = new(GameState.Init);
    private readonly Variable<bool> _isWon = new(false);
    private readonly Timer _timer = new();
    private readonly GameSave _gameSave;
    private readonly HintsController _hints;
    private readonly SolitaireGameStateSaveHandler _saveHandler;
    private readonly IRoundResultSubmitter _submitter;
    private IReadOnlyList<string>? _replaying;
    private bool _isDealt;
    private bool _isCountedAsPlayed;
    private bool _isForceStopShown;

    protected SolitaireGameRound(
        RoundSurroundings surroundings, Game game, SolitaireGameStateSaveHandler saveHandler, RoundParams roundParams)
    {
        Game = game;
        PopupController = surroundings.PopupController;
        DealerRequestDispatcher = roundParams.DealerRequestDispatcher;
        PointsController = Own(new PointsController(game));
        TicketsController = Own(new TicketsController(game, surroundings.TicketIconPositionHolder));
        _gameSave = surroundings.GameSave;
        _hints = new HintsController(game);
        _saveHandler = saveHandler;
        _submitter = roundParams.RoundResultSubmitter;

        game.OnBoardChanged += OnBoardChanged;
        App.Current.Quitting += SaveTime;
        GameInputLocker.LockInput();

        // The ticker tells a new subscriber its last time at once, but no popup may open for a round that is not on the table yet.
        var isBuilt = false;
        Observe(surroundings.OneSecondTicker.TickTock.Filter(_ => isBuilt), EverySecond);
        isBuilt = true;
    }

    public abstract RoundType RoundType { get; }
    public Game Game { get; }
    public PopupController PopupController { get; }
    public GameInputLocker GameInputLocker { get; } = new();
    public PointsController PointsController { get; }
    public TicketsController TicketsController { get; }
    public Optional<HintsController> HintsController => new(_hints);
    public IDealerRequestDispatcher DealerRequestDispatcher { get; }
    public IReadableData<GameState> State => _state;
    public IReadableData<float> Time => _timer.Time;
    public bool IsFinished { get; private set; }
    public IObservable<int> DisplayScore => PointsController.DisplayScore;
    public IObservable<int> DisplayTickets => TicketsController.DisplayTickets;
    public IObservable<ShowPointsData> ShowPointsTrigger => PointsController.ShowPointsTrigger;
    public IObservable<ShowTicketsData> ShowTicketsTrigger => TicketsController.ShowTicketsTrigger;
    public IObservable<VoidObject> BumpTicketIconTrigger => TicketsController.BumpTicketIconTrigger;
    public IObservable<List<PossibleMove>> HintsAnimationTrigger => _hints.HintsAnimationTrigger;

    /// <summary>True from the winning move on, which is before its card has landed and the auto-finish begins.</summary>
    public IReadableData<bool> IsWon => _isWon;

    /// <summary>The moment at which the round is stopped by force, if there is one.</summary>
    protected virtual DateTime? Deadline => null;

    private bool IsInProgress => _state.Value == GameState.InProgress;

    public void Update(float deltaTime) => _timer.Update(deltaTime, IsInProgress && Game.ExecutedAtLeastOneCommand);

    public void OnDeckClicked()
    {
        if (IsInProgress)
            Game.DrawFromDeck();
    }

    public void OnUndoButtonClicked()
    {
        if (IsInProgress)
            Game.Execute(new UndoCommand());
    }

    public void OnDealingAnimationFinished()
    {
        _isDealt = true;
        BeginPlayIfReady();
    }

    public void OnCardPlaced()
    {
        if (!IsInProgress || !Game.IsGameWon())
            return;
        GameInputLocker.LockInput();
        SetGameState(GameState.AutoFinish);
    }

    public void OnAutoFinishCompleted()
    {
        if (_state.Value == GameState.AutoFinish)
            SetGameState(GameState.EndingAnimation);
    }

    public void OnEndingAnimationCompleted()
    {
        if (_state.Value == GameState.EndingAnimation)
            SetGameState(GameState.Finished);
    }

    public void SubmitSideEffectsIfNeeded()
    {
        if (IsFinished)
            return;

        IsFinished = true;

        // A win that is handed in before the table has played it out is still worth all its cards.
        if (_isWon.Value)
            Game.AutoFinish();
        _gameSave.RecordRound(Game, Time.Value);
        IGame game = _replaying is { } saved ? new HalfReplayedGame(Game, saved) : Game;
        var time = Time.Value;
        var result = _saveHandler.StateWith(game.SerializeCommandList(), time);
        var submission = UnconfirmedResults.Send(result, () => _submitter.SubmitResult(game, time));
        submission.Forget();
        App.Current.FinishBeforeQuit(submission);
        SolitaireGameStateSaveHandler.DiscardSavedRound();
    }

    /// <summary>Empties the saved round and keeps this one from being saved again, whatever it does next.</summary>
    public void DiscardSave()
    {
        _saveHandler.LetGo();
        SolitaireGameStateSaveHandler.DiscardSavedRound();
    }

    /// <summary>Writes the round as it stands, so that a stop before its first move cannot lose it.</summary>
    public void Save() => _saveHandler.UpdateRoundState(Game.SerializeCommandList(), Time.Value);

    /// <summary>
    /// Plays a saved round's commands again, and goes on timing it from the seconds it was saved with. The table must have laid
    /// out the cards in <paramref name="beforeReplay"/>.
    /// </summary>
    public async Task Continue(IReadOnlyList<string> commands, float time, Action beforeReplay)
    {
        _isCountedAsPlayed = commands.Count > 0;
        _replaying = commands;
        if (float.IsFinite(time) && time >= 0)
            _timer.Resume(time);
        else
            TLog.Warning($"The saved round's time of play, {time} s, cannot be right; it is timed from 0 again.");
        _saveHandler.UpdateRoundState(commands, Time.Value);
        beforeReplay();
        await GameSimulator.SimulateExistingGame(new ExistingGameInput(commands), Game);
        _replaying = null;
        BeginPlayIfReady();
    }

    protected abstract void OpenGameWin();

    protected virtual void OpenForceStop() { }

    protected override void OnDispose()
    {
        Game.OnBoardChanged -= OnBoardChanged;
        App.Current.Quitting -= SaveTime;
    }

    private void EverySecond(DateTime utcNow)
    {
        if (!IsFinished)
            _saveHandler.SaveAgainIfBehind();
        ForceStopIfNeeded(utcNow);
    }

    private void ForceStopIfNeeded(DateTime utcNow)
    {
        if (IsFinished || _isForceStopShown || Deadline is not { } deadline || utcNow < deadline)
            return;
        _isForceStopShown = true;
        OpenForceStop();
    }

    // Input waits for the replay too, or the player's moves would mix into it.
    private void BeginPlayIfReady()
    {
        if (!_isDealt || _replaying is not null || IsDisposed)
            return;
        GameInputLocker.UnlockInput();
        SetGameState(GameState.InProgress);

        // A continued round may have been left in the middle of its auto-finish.
        OnCardPlaced();
    }

    private void SetGameState(GameState state)
    {
        if (state == _state.Value)
        {
            KelvoAnalytics.ReportUnexpectedState($"Cannot transition to the current state: {state}");
            return;
        }

        _state.Value = state;
        if (state == GameState.EndingAnimation)
            SubmitSideEffectsIfNeeded();
        else if (state == GameState.Finished && !_isForceStopShown)
            OpenGameWin();
    }

    // Each move saves the round with the time it was made at; a quit saves the seconds spent on the table since then as well.
    private void SaveTime()
    {
        if (IsInProgress && !IsFinished && Game.ExecutedAtLeastOneCommand)
            _saveHandler.UpdateRoundState(Game.SerializeCommandList(), Time.Value);
    }

    private void OnBoardChanged()
    {
        if (IsInProgress && !IsFinished)
            _saveHandler.UpdateRoundState(Game.SerializeCommandList(), Time.Value);

        if (!_isWon.Value && Game.ExecutedAtLeastOneCommand && Game.IsGameWon())
            _isWon.Value = true;

        if (_isCountedAsPlayed || !Game.ExecutedAtLeastOneCommand)
            return;
        _isCountedAsPlayed = true;
        _gameSave.GetStats(Game).RoundsPlayed++;
    }
}
