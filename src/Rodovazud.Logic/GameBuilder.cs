/*
 * Builds the empty piles and a face-down deck, and hands one dictionary of disclosures to the
 * cards and the game alike, so that both work on the same entries; dealing is left to
 * Game.NewDeal.
 */
namespace Rodovazud.Logic;

/// <summary>Lays out a new game: empty piles and a deck of 52 unknown cards.</summary>
public static class GameBuilder
{
    public static Game NewGame(ISolitaireDealer dealer, CardMode cardMode)
    {
        var cardIndexMapping = new Dictionary<int, CardDisclosure>();
        var deck = new Pile(PileID.Deck, PileType.Deck);
        for (var index = 0; index < Game.TotalCardsNumber; index++)
        {
            cardIndexMapping[index] = new CardDisclosure();
            // List position must equal index: the deal takes cards from the end, and
            // DiscloseStartingCards counts on index 51 going first.
            deck.cards.Add(new Card(index, cardIndexMapping, isFaceUp: false));
        }

        // Adding an offset relies on consecutive pile IDs.
        var foundations = Enumerable.Range(0, 4).Select(offset => new Pile(PileID.Foundation_01 + offset, PileType.Foundation));
        var tableaus = Enumerable.Range(0, 7).Select(offset => new Pile(PileID.Tableau_01 + offset, PileType.Tableau));
        var board = new Board(foundations, tableaus, deck, new Pile(PileID.Waste, PileType.Waste));
        return new Game(dealer, cardMode, board, cardIndexMapping);
    }
}
