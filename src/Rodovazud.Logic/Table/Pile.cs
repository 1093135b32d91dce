namespace Rodovazud.Logic;

/// <summary>A pile of cards, from the bottom to the top.</summary>
public sealed class Pile(PileID id, PileType type)
{
    public PileID id { get; } = id;
    public PileType type { get; } = type;
    public List<Card> cards { get; private init; } = [];

    public Card? GetLastCard() => cards.Count > 0 ? cards[^1] : null;

    internal Pile Clone() => new(id, type) { cards = cards.ConvertAll(card => card.Clone()) };
}
