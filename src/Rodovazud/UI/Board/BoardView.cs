namespace Rodovazud.UI;

/// <summary>One round's piles and cards. It plays the deal, the auto-finish and the ending, and tells the round as each is over.</summary>
public sealed class BoardView : WorldNode
{
    public const float DesignWidth = 343;
    public const float ColumnStep = 49.5f;

    /// <summary>Down to just below the tallest column there can be: six hidden cards under a run from king to two.</summary>
    public const float DesignHeight = 430;

    private const float TopRowY = -37;
    private const float TableauY = -120;
    private const float DealCardAnimationDelay = 0.07f;
    private const float AutoFinishCardAnimationDelay = 0.07f;

    private readonly BoardViewModel _viewModel;
    private readonly PileView[] _piles;
    private readonly CardControl[] _cards;
    private readonly EndingView _ending;
    private bool _leftHandModeEnabled;
    private long _stirredInFrame;
    private int _awaitedFaces;
    private bool _hasPausedCards;

    public BoardView(WorldCanvas world, BoardViewModel viewModel)
    {
        World = world;
        _viewModel = viewModel;
        _stirredInFrame = App.Clock.FrameCount;
        _piles = [.. Enum.GetValues<PileID>().Select(id => Add(new PileView(Game.board.GetPileByPileID(id), PlaceOf(id))))];
        var indexes = Enumerable.Range(0, Game.TotalCardsNumber);
        _cards = [.. indexes.Select(index => new CardControl(viewModel.CreateCardViewModel(index), this))];
        _ending = Add(new EndingView(viewModel.CreateEndingViewModel()));
        GetPile(PileID.Deck).Add(new DeckClickerView(viewModel.OnDeckClicked));
        viewModel.LeftHandFlag.AddListenerAndCall(OnLeftHandFlagChanged);

        this.Bind(viewModel.HintsAnimationTrigger, ShowHints);
        this.Bind(viewModel.AutoFinishAnimationTrigger, game => StartAutoFinishAnimation(game).Forget());
        this.Bind(viewModel.UpdateParentsTrigger, UpdateParents);
        Game.OnNoMatching += NoMatches;
    }

    public WorldCanvas World { get; }
    public Game Game => _viewModel.Game;
    public IEnumerable<PileView> FoundationPiles => Game.board.foundations.Select(pile => GetPile(pile.id));

    /// <summary>The player may act: the deal is over and the game not yet won.</summary>
    public bool IsPlayable => !_viewModel.IsInputLocked;

    /// <summary>No card is on its way anywhere.</summary>
    public bool IsAtRest => Array.TrueForAll(_cards, card => card.IsAtRest);

    /// <summary>
    /// Neither the board nor the pointer changed anything, no card moved for a whole frame and no card waits for its face:
    /// every card shows what the board holds.
    /// </summary>
    public bool IsStill => _awaitedFaces == 0 && App.Clock.FrameCount > _stirredInFrame + 1;

    /// <summary>Has every card look at the board again in this frame and the next.</summary>
    public void Stir()
    {
        _stirredInFrame = App.Clock.FrameCount;
        if (!_hasPausedCards)
            return;
        _hasPausedCards = false;
        foreach (var card in _cards)
            card.Wake();
    }

    internal void NoteCardPaused() => _hasPausedCards = true;

    internal void CountAwaitedFaces(int change) => _awaitedFaces += change;

    public PileView GetPile(PileID id) => Enum.IsDefined(id) ? _piles[(int)id] : throw new ArgumentException($"Pile not found! {id}");

    public CardControl GetCardControl(Card card) => _cards[card.index];

    protected override void OnStart() => StartNewDealAnimation(Game).Forget();

    protected override void OnDestroyed()
    {
        Game.OnNoMatching -= NoMatches;
        _viewModel.LeftHandFlag.RemoveListener(OnLeftHandFlagChanged);
        _viewModel.Dispose();
    }

    // The seven columns lie evenly about x = 0, so that negating x mirrors the table.
    private Vector2 PlaceOf(PileID id)
    {
        var (column, y) = id switch
        {
            <= PileID.Foundation_04 => (id - PileID.Foundation_01, TopRowY),
            <= PileID.Tableau_07 => (id - PileID.Tableau_01, TableauY),
            PileID.Waste => (5, TopRowY),
            _ => (6, TopRowY),
        };
        var roomForFan = id == PileID.Waste && Game.CardMode == CardMode.ThreeCards ? 2 * CardControl.ThreeCardModeOffsetX : 0;
        return new Vector2((column - 3) * ColumnStep - roomForFan, y);
    }

    // From the bottom of each pile up, so that a card's new parent already hangs where it belongs.
    private void UpdateParents(Board board)
    {
        Stir();
        foreach (var pileView in _piles)
        {
            var pile = board.GetPileByPileID(pileView.PileID);
            pileView.FitCollider(pile);
            WorldNode parent = pileView;
            for (var position = 0; position < pile.cards.Count; position++)
            {
                var card = GetCardControl(pile.cards[position]);
                card.UpdateParentIfNeeded(parent, OffsetFromParent(pile, position));
                parent = card;
            }
        }
    }

    private Vector2 OffsetFromParent(Pile pile, int position) => pile.type switch
    {
        PileType.Tableau when position > 0 => new Vector2(0, CardControl.CardPosOffsetY),
        PileType.Waste when Game.CardMode == CardMode.ThreeCards && position >= Math.Max(pile.cards.Count - 2, 1) =>
            new Vector2(_leftHandModeEnabled ? -CardControl.ThreeCardModeOffsetX : CardControl.ThreeCardModeOffsetX, 0),
        _ => Vector2.Zero,
    };

    private void OnLeftHandFlagChanged(LeftHandFlag flag)
    {
        _leftHandModeEnabled = flag.Value;
        foreach (var pile in _piles)
            pile.LocalPosition = PlaceOf(pile.PileID) * new Vector2(_leftHandModeEnabled ? -1 : 1, 1);
        _viewModel.OnWastePositionChanged(GetPile(PileID.Waste).WorldPosition);
        UpdateParents(Game.board);
    }

    private void ShowHints(List<PossibleMove> moves)
    {
        if (_viewModel.ShouldShakeEmptyDeck(moves))
            GetPile(PileID.Deck).Shake();
        else if (_viewModel.ShouldShakeDeck(moves))
            GetCardControl(Game.board.deck.cards[^1]).Shake();
        else
            moves.ForEach(move => _cards[move.CardIndex].Shake());
    }

    private void NoMatches(int cardIndex) => _cards[cardIndex].Shake();

    private async Task StartNewDealAnimation(Game game)
    {
        game.DiscloseStartingCards();
        while (game.ShouldDealNextCard)
        {
            game.DealNextCard();
            await Delay(DealCardAnimationDelay);
        }
        _viewModel.OnDealingAnimationFinished();
    }

    private async Task StartAutoFinishAnimation(Game game)
    {
        while (!game.AllCardsDisclosed())
            await App.Clock.NextDrawnFrame(Lifetime);
        while (game.AutoFinishNextCard())
            await Delay(AutoFinishCardAnimationDelay);
        while (!Array.TrueForAll(_cards, card => card.IsMoveCompleted))
            await App.Clock.NextDrawnFrame(Lifetime);
        _viewModel.OnAutoFinishCompleted();

        foreach (var card in _cards)
            card.Hide();
        await _ending.ShowBounceAnimation([.. FoundationPiles.Select(pile => pile.WorldPosition)]);
        _viewModel.OnEndingAnimationCompleted();
    }
}
