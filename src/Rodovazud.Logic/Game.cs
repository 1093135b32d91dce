using Common;

namespace Rodovazud.Logic;

/// <summary>One game of Klondike. Everything that changes the table after the deal is a command, and every command is logged.</summary>
public sealed partial class Game(
    ISolitaireDealer dealer, CardMode cardMode, Board board, IReadOnlyDictionary<int, CardDisclosure> cardIndexMapping) : IGame
{
    public const int CardsToDeal = 28;
    public const int TotalCardsNumber = 52;
    public const int CardsPerSuit = 13;

    private readonly Stack<IAction> _actionList = [];
    private readonly List<ICommand> _commandList = [];
    private int _dealtCards;

    /// <summary>Raised after every dealt card and every executed command, before the faces they uncover are requested.</summary>
    public event Action? OnBoardChanged;

    public Board board { get; } = board;
    public CardMode CardMode { get; } = cardMode;

    /// <summary>The number of executed commands other than undo.</summary>
    public int moves { get; private set; }

    public IReadOnlyList<ICommand> commandList => _commandList;
    public bool ExecutedAtLeastOneCommand => _commandList.Count > 0;
    public bool ShouldDealNextCard => _dealtCards < CardsToDeal;

    public void NewDeal()
    {
        DiscloseStartingCards();
        while (ShouldDealNextCard)
            DealNextCard();
    }

    /// <summary>Deals pile by pile, not row by row.</summary>
    public void DealNextCard()
    {
        if (!ShouldDealNextCard || board.LastDeckCard() is not { } card)
            return;

        var column = 0;
        while (_dealtCards > LastDealOf(column))
            column++;

        board.deck.cards.Remove(card);
        board.tableaus[column].cards.Add(card);
        card.IsFaceUp = _dealtCards == LastDealOf(column);
        _dealtCards++;
        OnBoardChanged?.Invoke();
    }

    /// <summary>Runs a command. One that the rules refuse leaves no trace.</summary>
    public void Execute(ICommand command)
    {
        if (!TryCarryOut(command))
            return;

        _commandList.Add(command);
        OnBoardChanged?.Invoke();
        if (IsGameWon())
            MarkPending(cardIndexMapping.Keys);
        DisclosePendingCards();
    }

    /// <summary>The tap on the deck: a draw, or the waste turned back when the deck is empty.</summary>
    public void DrawFromDeck()
    {
        if (ShouldDealNextCard)
            return;
        if (board.deck.cards.Count > 0)
            Execute(new DrawDeckMoveCommand());
        else if (board.waste.cards.Count > 0)
            Execute(new PlaceCardsBackToDeckMoveCommand());
    }

    /// <summary>Whether nothing hidden stands in the way any more; the auto-finish plays the rest.</summary>
    public bool IsGameWon()
    {
        var uncovered = board.tableaus.All(pile => pile.cards.TrueForAll(card => card.IsFaceUp));
        return CardMode switch
        {
            CardMode.OneCard => uncovered,
            CardMode.ThreeCards => uncovered && board.deck.cards.Count == 0 && board.waste.cards.Count == 0,
            _ => throw new ArgumentOutOfRangeException(nameof(CardMode), CardMode, null),
        };
    }

    public List<string> SerializeCommandList() => _commandList.ConvertAll(command => command.SerializeToString());

    public Dictionary<string, object> GenerateAnalyticsData() => [];

    /// <summary>The position in the deal, from 0, of the last card that a tableau receives.</summary>
    private static int LastDealOf(int column) => (column + 1) * (column + 2) / 2 - 1;

    private bool TryCarryOut(ICommand command)
    {
        switch (command)
        {
            case CardCommand move when !IsLegal(move):
                return false;
            case MoveCommand move:
                Run(new MoveAction(move, board, GrantPoints));
                return true;
            case MagicWandMoveCommand move:
                Run(new MagicWandAction(move, board, GrantPoints));
                AddPoints(magicWandPoints, PointsType.MagicWand, Optional<Card>.Empty());
                return true;
            case AutoFinishMoveCommand move:
                Run(new AutoFinishAction(move, board, GrantPoints));
                return true;
            case DrawDeckMoveCommand:
                Run(new DrawDeckAction(board, CardMode));
                return true;
            case PlaceCardsBackToDeckMoveCommand:
                Run(new PlaceCardsBackToDeckAction(board));
                AddPoints(deckShufflePoints, PointsType.PlaceCardsBackToDeck, Optional<Card>.Empty());
                return true;
            case UndoCommand when _actionList.Count == 0 || IsGameWon():
                return false;
            case UndoCommand:
                _actionList.Pop().Undo();
                return true;
            default:
                throw new ArgumentException($"Unknown command type! : {command.GetType().FullName}");
        }
    }

    private bool IsLegal(CardCommand move)
    {
        var card = board.GetCardByCardID(move.CardID);
        return card.CanMove(board.GetPileByCardIndex(card.index), board.GetPileByPileID(move.TargetPileID));
    }

    private void Run(IAction action)
    {
        action.Execute();
        _actionList.Push(action);
        moves++;
    }
}
