/*
 * Remembers on which kinds of pile a card has already scored, so that Game.GrantPoints pays for
 * each kind once; the flags are never cleared.
 */
namespace Rodovazud.Logic;

/// <summary>What one card has earned so far: it scores once on a tableau and once on a foundation.</summary>
public sealed class CardScoreRecord(CardID cardID, int cardIndex)
{
    private const int TableauPoints = 10;
    private const int FoundationPoints = 20;

    public CardID CardID => cardID;
    public bool placedOnTableau { get; private set; }
    public bool placedOnFoundation { get; private set; }

    public int SaveMoveAndReturnNewPoints(PileType pileType, Action<TicketsAddedEvent>? onTicketsAdded, Game game)
    {
        switch (pileType)
        {
            case PileType.Foundation when !placedOnFoundation:
                placedOnFoundation = true;
                var tickets = (int)cardID.Value();
                game.tickets += tickets;
                // Raised after the tickets are added but before GrantPoints adds the points, so a
                // listener sees new tickets and the old score.
                onTicketsAdded?.Invoke(new TicketsAddedEvent(tickets, cardIndex));
                return FoundationPoints;
            case PileType.Tableau when !placedOnTableau:
                placedOnTableau = true;
                return TableauPoints;
            // A repeat or another pile type earns 0, on which GrantPoints stops.
            default:
                return 0;
        }
    }
}
