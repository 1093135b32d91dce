/*
 * Holds a card's face as an immutable value, built from rank and suit, from a raw number or from
 * text. The constructors throw on an unknown suit or rank. Equality and hashing look at the text
 * alone.
 */
namespace Rodovazud.Logic;

/// <summary>A card's face, written as a suit letter and a rank: "C1", "H10", "S13".</summary>
public readonly struct CardID : IEquatable<CardID>
{
    /// <summary>
    /// A letter's position is the number of its CardType, so this order must match the enum: H is
    /// at 2, which is Heart.
    /// </summary>
    private const string SuitLetters = "CSHD";

    public CardID(CardValue cardValue, CardType cardType)
    {
        if (!Enum.IsDefined(cardValue))
            throw new IndexOutOfRangeException($"{(int)cardValue}");
        (ID, this.cardValue, this.cardType) = ($"{CardTypeToString(cardType)}{(int)cardValue}", cardValue, cardType);
    }

    /// <summary>
    /// With 13 cards to a suit, 23 gives rank 23 % 13 + 1 = 11 and suit 23 / 13 = 1, so "S11";
    /// RawID turns that back into 11 + 13 - 1 = 23.
    /// </summary>
    public CardID(int rawCardID) : this(RankOf(rawCardID), SuitOf(rawCardID))
    {
    }

    public CardID(string ID)
    {
        var suit = ID.Length == 0 ? -1 : SuitLetters.IndexOf(ID[0]);
        if (suit < 0)
            throw UnknownSuit();
        (this.ID, cardValue, cardType) = (ID, Enum.Parse<CardValue>(ID.AsSpan(1)), (CardType)suit);
        // Enum.Parse accepts numbers that have no name, so "H14" gets this far and is stopped only
        // here.
        if (!Enum.IsDefined(cardValue))
            throw new IndexOutOfRangeException($"{(int)cardValue}");
    }

    public string ID { get; }
    public CardValue cardValue { get; }
    public CardType cardType { get; }

    /// <summary>The number by which the dealer service names this face, 0 to 51.</summary>
    public int RawID => (int)cardValue + Game.CardsPerSuit * (int)cardType - 1;

    public bool IsRed => cardType is CardType.Heart or CardType.Diamond;
    public bool IsAce => cardValue == CardValue.Ace;
    public bool IsKing => cardValue == CardValue.King;
    public string Name => $"{cardType}_{cardValue}";

    public static bool operator ==(CardID left, CardID right) => left.Equals(right);

    public static bool operator !=(CardID left, CardID right) => !left.Equals(right);

    public static string CardTypeToString(CardType cardType) =>
        Enum.IsDefined(cardType) ? SuitLetters[(int)cardType].ToString() : throw UnknownSuit();

    public CardValue Value() => cardValue;

    public CardType Type() => cardType;

    /// <summary>The rank as it is printed on the card.</summary>
    public string StringValue() => cardValue switch
    {
        CardValue.Ace => "A",
        CardValue.Jack => "J",
        CardValue.Queen => "Q",
        CardValue.King => "K",
        _ => $"{(int)cardValue}",
    };

    public override bool Equals(object? obj) => obj is CardID other && Equals(other);

    /// <summary>
    /// A default CardID has run no constructor and its ID is null, so it hashes to 0.
    /// </summary>
    public override int GetHashCode() => ID?.GetHashCode() ?? 0;

    public bool Equals(CardID other) => ID == other.ID;

    public override string ToString() => ID;

    private static CardValue RankOf(int raw) => (CardValue)(raw % Game.CardsPerSuit + 1);

    /// <summary>
    /// The range check must come before the division, as -1 / 13 is 0 and would pass for a Club.
    /// </summary>
    private static CardType SuitOf(int raw) => raw is >= 0 and < Game.TotalCardsNumber
        ? (CardType)(raw / Game.CardsPerSuit)
        : throw new ArgumentException($"Card type not valid for this value : {RankOf(raw)}");

    private static ArgumentException UnknownSuit() => new("Type not recognized!");
}
