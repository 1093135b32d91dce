/*
 * Answers where cards and piles are, reading everything from one BoardSnapshot. The game changes
 * that snapshot's piles in place, while SetBoardSnapshot exchanges the whole table in one step,
 * after which piles fetched earlier may no longer belong to it. Look-ups by index or pile ID scan
 * the piles and throw when nothing matches.
 */
using Common;

namespace Rodovazud.Logic;

/// <summary>The table as it lies now, with its look-ups. Those by index and by pile allocate nothing, so views may poll them.</summary>
public sealed class Board(IEnumerable<Pile> foundations, IEnumerable<Pile> tableaus, Pile deck, Pile waste)
{
    private BoardSnapshot _snapshot = new(foundations, tableaus, deck, waste);

    public IReadOnlyList<Pile> foundations => _snapshot.foundations;
    public IReadOnlyList<Pile> tableaus => _snapshot.tableaus;
    public Pile waste => _snapshot.waste;
    public Pile deck => _snapshot.deck;

    /// <summary>
    /// Shares its piles with the table, so later changes made in place show in it too.
    /// </summary>
    public BoardSnapshot GetCurrentBoardSnapshot() => _snapshot;

    public void SetBoardSnapshot(BoardSnapshot snapshot) => _snapshot = snapshot;

    public Pile GetPileByCardIndex(int index) => Locate(index).Pile;

    public Card GetCardByCardIndex(int index) => Locate(index).Card;

    /// <summary>
    /// An undisclosed card has no face to compare, so it is not found until the dealer has
    /// answered.
    /// </summary>
    public Optional<Pile> GetPileByCardID(string cardID) =>
        new(Array.Find(_snapshot.Piles, pile => pile.cards.Exists(card => card.cardID?.ID == cardID)));

    /// <summary>
    /// With no such face on the table, Value throws, so Game.Execute fails on an unknown card
    /// instead of refusing the move.
    /// </summary>
    public Card GetCardByCardID(string cardID) => GetPileByCardID(cardID).Value.cards.First(card => card.cardID?.ID == cardID);

    public Pile GetPileByPileID(PileID pileID)
    {
        foreach (var pile in _snapshot.Piles)
        {
            if (pile.id == pileID)
                return pile;
        }
        throw new ArgumentException($"Pile not found with id : {pileID}");
    }

    public Card? LastDeckCard() => deck.GetLastCard();

    /// <summary>
    /// The order has an effect: AutoFinishNextCard plays the first match, so the deck comes before
    /// the waste and the tableaus.
    /// </summary>
    public List<Card> GetAllCards() =>
        [.. deck.cards, .. waste.cards, .. tableaus.SelectMany(pile => pile.cards), .. foundations.SelectMany(pile => pile.cards)];

    /// <summary>The card directly beneath a card of the current snapshot.</summary>
    public Card? ParentCard(Card card)
    {
        var cards = GetPileByCardIndex(card.index).cards;
        var position = cards.IndexOf(card);
        // Null for the bottom card, and also when IndexOf returns -1.
        return position > 0 ? cards[position - 1] : null;
    }

    public Pile? FirstEmptyTableauPile() => tableaus.FirstOrDefault(pile => pile.cards.Count == 0);

    public Pile? FirstEmptyFoundationPile() => foundations.FirstOrDefault(pile => pile.cards.Count == 0);

    private (Pile Pile, Card Card) Locate(int index)
    {
        foreach (var pile in _snapshot.Piles)
        {
            foreach (var card in pile.cards)
            {
                if (card.index == index)
                    return (pile, card);
            }
        }
        throw new ArgumentException($"Pile not found that contains card with index : {index}");
    }
}
