using System.Text.Json.Nodes;
using Common.Model;
using Rodovazud.Model;
using Rodovazud.Logic;
using Rodovazud.UI;

namespace Pellora.Testing;

// Playing at the table. Cards go by their ids ("C1", "H13") and piles by their codes ("T3", "F1", "W", "D").
public sealed partial class GameDriver
{
    /// <summary>The board of the round on the table.</summary>
    public BoardView Board => Find<BoardView>();

    /// <summary>Starts a new player's game with a fixed deal for every round, and waits until the first is dealt.</summary>
    public static GameDriver LaunchWith(string deal, object? settings = null) => LaunchWith(deal, Keys(settings));

    /// <inheritdoc cref="LaunchWith(string, object?)"/>
    public static GameDriver LaunchWith(string deal, JsonObject? settings)
    {
        var game = Start(settings);
        game.Configure(new JsonObject { ["rounds"] = new JsonObject { ["deal"] = deal } });
        game.WaitForDeal();
        return game;
    }

    /// <summary>Starts the game of a signed-in player, with <see cref="Deals.WonByTaps"/> dealt.</summary>
    public static GameDriver LaunchSignedInAtTable(object? settings = null)
    {
        var game = LaunchWith(Deals.WonByTaps, settings);
        game.LinkAccount();
        return game;
    }

    /// <summary>Waits until a round is dealt, its cards lie still and the player may move.</summary>
    public void WaitForDeal() =>
        WaitUntil(() => All<BoardView>().SingleOrDefault() is { IsPlayable: true, IsAtRest: true }, what: "a dealt table");

    /// <summary>Does something that replaces the round, and waits for the new deal.</summary>
    public void WaitForNextDeal(Action replaceRound)
    {
        var old = Board;
        replaceRound();
        WaitUntil(() => old.IsDestroyed, what: "the next round");
        WaitForDeal();
    }

    /// <summary>Waits until every card has landed and every ticket has arrived, so that the info bar is up to date.</summary>
    public void Settle()
    {
        var board = Board;
        WaitUntil(() => board.IsAtRest && !All<FlyingTicketView>().Any(), what: "the cards to settle");
    }

    /// <summary>Taps each card in turn, as soon as it shows its face and can be reached.</summary>
    public void TapCard(params string[] cards)
    {
        foreach (var card in cards)
            TapAt(GripOf(card));
    }

    public void TapStock() => Tap("stock");

    /// <summary>Drags a card, with all that lies on it, to a pile, and lets go a little below that pile's last card.</summary>
    public void DragCard(string card, string toPile, Action? whileHeld = null)
    {
        var (board, grip) = (Board, GripOf(card));
        var pile = PileOf(toPile);
        Node target = pile.GetLastCard() is { } top ? board.GetCardControl(top) : board.GetPile(pile.id);
        Drag(grip, grip + target.LocalToScreen(new Vector2(6, -20)) - CardView(card).ScreenPosition, whileHeld);
    }

    /// <summary>Plays what is left of a round of <see cref="Deals.WonByTaps"/>, and waits for the popup that follows the ending.</summary>
    public void PlayToWin()
    {
        UncoverEveryCard();
        WaitUntil(() => All<PopupView>().Any(), what: "the popup after the win");
    }

    /// <summary>Plays a round of <see cref="Deals.WonByTaps"/> up to the move that wins it.</summary>
    public void UncoverEveryCard()
    {
        WaitForDeal();
        var game = Board.Game;
        foreach (var (index, card) in Deals.WonByTaps.Split(' ').Index().TakeWhile(_ => !game.IsGameWon()))
        {
            if (game.board.GetPileByCardIndex(index).type == PileType.Tableau)
                TapCard(card);
        }
    }

    /// <summary>Asks for a card of a round that no table shows, as a table does when it deals. The server refunds a round never dealt.</summary>
    public void Deal(string dealerUrl, string dealId) =>
        Await(new RemoteDealer(dealId, new DealerRequestDispatcher(dealerUrl, Sdk)).DiscloseCards([Game.TotalCardsNumber - 1], ""));

    /// <summary>Gives a standard round up, and waits for the next.</summary>
    public void DealAgain() => WaitForNextDeal(() => TapEach("New deal", "Yes"));

    /// <summary>Hands in a duel or a league attempt as it stands.</summary>
    public void FinishRound() => TapEach("finish", "Finish");

    /// <summary>A pile from the bottom up, with "-" for a card that lies face down: "- - S9 H8".</summary>
    public string PileText(string pile) =>
        string.Join(' ', PileOf(pile).cards.Select(card => card.IsFaceUp ? card.cardID?.ID ?? "?" : "-"));

    /// <summary>The view of a card whose face is known.</summary>
    public CardControl CardView(string card)
    {
        var board = Board;
        WaitUntil(() => board.Game.board.GetPileByCardID(card).HasValue, what: $"the face of {card}");
        return board.GetCardControl(board.Game.board.GetCardByCardID(card));
    }

    private Pile PileOf(string code) => Board.Game.board.GetPileByPileID(PileIDHandler.GetPileIDFromString(code));

    // The strip along a card's top edge is all that shows of it in a column.
    private Vector2 GripOf(string card)
    {
        var (board, view) = (Board, CardView(card));
        WaitUntil(() => board.IsPlayable && view.IsAtRest && Application.Stage.NodeAt(Grip()) == view, what: $"{card} to be within reach");
        return Grip();

        Vector2 Grip() => view.LocalToScreen(new Vector2(0, 27));
    }
}
