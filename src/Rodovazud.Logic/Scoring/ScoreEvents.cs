using Common;

namespace Rodovazud.Logic;

/// <summary>What points were given or taken for.</summary>
public enum PointsType { PlaceCardsBackToDeck, Move, MagicWand }

/// <summary>A change of the score as it was asked for, even where the floor at zero absorbed it. Penalties carry no card.</summary>
public readonly record struct PointsAddedEvent(int Points, PointsType PointsType, Optional<Card> Card);

/// <summary>The tickets a card earned on reaching a foundation.</summary>
public readonly record struct TicketsAddedEvent(int Tickets, int CardIndex);
