namespace Rodovazud.Logic;

/// <summary>A slot of the deal in one snapshot of the board. Every move copies the board, so keep the index, never the card.</summary>
public sealed class Card(int index, IReadOnlyDictionary<int, CardDisclosure> cardIndexMapping, bool isFaceUp)
{
    public int index { get; } = index;
    public bool IsFaceUp { get; set; } = isFaceUp;

    /// <summary>The face, once the dealer has disclosed it.</summary>
    public CardID? cardID => Disclosure.cardID;

    internal CardDisclosure Disclosure => cardIndexMapping[index];

    public void OpenCard() => IsFaceUp = true;

    public void CloseCard() => IsFaceUp = false;

    public Card Clone() => new(index, cardIndexMapping, IsFaceUp);

    /// <summary>The move rule. It accepts buried waste and deck cards, which the auto-finish relies on.</summary>
    public bool CanMove(Pile originPile, Pile targetPile)
    {
        if (cardID is not { } face || originPile.id == targetPile.id)
            return false;

        return (targetPile.type, targetPile.GetLastCard()) switch
        {
            (PileType.Waste, _) => originPile.type == PileType.Deck,
            (PileType.Foundation, null) => face.IsAce,
            (PileType.Tableau, null) => face.IsKing,
            (PileType.Tableau, { IsFaceUp: true, cardID: { } top }) =>
                !face.IsAce && face.cardValue == top.cardValue - 1 && face.IsRed != top.IsRed,
            (PileType.Foundation, { cardID: { } top }) =>
                CanLeaveForFoundation(originPile) && face.cardValue == top.cardValue + 1 && face.cardType == top.cardType,
            _ => false,
        };
    }

    /// <summary>Turns the card face up and queues it for the next request to the dealer.</summary>
    internal void Reveal()
    {
        OpenCard();
        Disclosure.MarkPending();
    }

    private bool CanLeaveForFoundation(Pile origin) => origin.type switch
    {
        PileType.Tableau => origin.GetLastCard()?.cardID == cardID,
        PileType.Foundation => false,
        _ => true,
    };
}
