namespace Rodovazud.UI;

/// <summary>One round as its board sees it. The board disposes it.</summary>
public sealed class BoardViewModel : IDisposable
{
    private readonly ViewModelProvider _provider;
    private readonly SolitaireGameRound _round;
    private readonly PublishSubject<Board> _updateParentsTrigger = new();

    public BoardViewModel(ViewModelProvider provider, SolitaireGameRound round, LeftHandFlag leftHandFlag)
    {
        _provider = provider;
        _round = round;
        LeftHandFlag = leftHandFlag;
        Game.OnBoardChanged += OnBoardChanged;
    }

    public Game Game => _round.Game;
    public LeftHandFlag LeftHandFlag { get; }
    public bool IsInputLocked => _round.GameInputLocker.IsInputLocked;
    public IObservable<List<PossibleMove>> HintsAnimationTrigger => _round.HintsAnimationTrigger;
    public IObservable<Game> AutoFinishAnimationTrigger => _round.State.Filter(state => state == GameState.AutoFinish).Map(_ => Game);
    public IObservable<Board> UpdateParentsTrigger => _updateParentsTrigger;

    public CardViewModel CreateCardViewModel(int cardIndex) => _provider.CreateCardViewModel(cardIndex, _round);

    public EndingViewModel CreateEndingViewModel() => _provider.CreateEndingViewModel(Game);

    public void OnWastePositionChanged(Vector2 position) => _round.PointsController.OnWastePositionChanged(new Vector3(position, 0));

    public void OnDeckClicked() => _round.OnDeckClicked();

    public void OnDealingAnimationFinished() => _round.OnDealingAnimationFinished();

    public void OnAutoFinishCompleted() => _round.OnAutoFinishCompleted();

    public void OnEndingAnimationCompleted() => _round.OnEndingAnimationCompleted();

    /// <summary>Whether the hinted cards can only be reached by going through the stock again.</summary>
    public bool AllMovesBuriedInWaste(IEnumerable<PossibleMove> moves) =>
        moves.All(move => move.OriginPileID == PileID.Waste && move.CardIndex != Game.board.waste.GetLastCard()?.index);

    public bool ShouldShakeEmptyDeck(IEnumerable<PossibleMove> moves) => AllMovesBuriedInWaste(moves) && Game.board.deck.cards.Count == 0;

    /// <summary>Whether the hint lies in the stock: buried in the waste with cards left to draw, or still face down in the stock.</summary>
    public bool ShouldShakeDeck(IEnumerable<PossibleMove> moves) =>
        Game.board.deck.cards.Count > 0 && (AllMovesBuriedInWaste(moves) || moves.All(move => move.OriginPileID == PileID.Deck));

    public void Dispose() => Game.OnBoardChanged -= OnBoardChanged;

    private void OnBoardChanged() => _updateParentsTrigger.Emit(Game.board);
}
