/*
 * Turns card placements into points, tickets and a growing foundation bonus. The move actions
 * receive GrantPoints as a callback; it asks the card's CardScoreRecord what the placement is
 * worth, adds the bonus and passes the sum to AddPoints. Penalties for Game's other commands go to
 * AddPoints directly.
 */
using Common;

namespace Rodovazud.Logic;

// Undo takes nothing back, and no card earns the same kind of placement twice.
public sealed partial class Game
{
    private const int scoreBonusMultiplier = 5;
    private const int deckShufflePoints = -100;
    private const int magicWandPoints = -50;

    private readonly List<CardScoreRecord> cardScoreRecodList = [];

    public event Action<PointsAddedEvent>? onPointsAdded;
    public event Action<TicketsAddedEvent>? onTicketsAdded;

    public int points { get; private set; }
    public int tickets { get; set; }

    /// <summary>The length of the current run of new foundation cards; each one makes the next worth more.</summary>
    public int BoostMulti { get; private set; }

    public void GrantPoints(Card card, Pile pile)
    {
        if (pile.type == PileType.Waste || card.cardID is not { } face)
            return;

        var record = cardScoreRecodList.Find(known => known.CardID == face);
        if (record is null)
            cardScoreRecodList.Add(record = new CardScoreRecord(face, card.index));

        var earned = record.SaveMoveAndReturnNewPoints(pile.type, onTicketsAdded, this);
        if (earned == 0)
            return;

        // At 20 points a card, a run earns 20, 25, 30 and so on. A card's first tableau placement
        // ends the run; a repeated one has returned above and leaves it alone.
        if (pile.type == PileType.Foundation)
            earned += BoostMulti++ * scoreBonusMultiplier;
        else
            BoostMulti = 0;
        AddPoints(earned, PointsType.Move, new Optional<Card>(card));
    }

    public void AddPoints(int newPoints, PointsType pointsType, Optional<Card> card)
    {
        if (newPoints == 0)
            return;
        // The total changes before the event, so listeners read the new score; 30 less 100 leaves
        // 0.
        points = Math.Max(0, points + newPoints);
        onPointsAdded?.Invoke(new PointsAddedEvent(newPoints, pointsType, card));
    }

    public SolitaireScoreData GenerateScoreData(float time) =>
        new(tickets, points, moves, board.foundations.Sum(pile => pile.cards.Count), CardMode == CardMode.ThreeCards ? 3 : 1, time);
}
