namespace Rodovazud.Logic;

/// <summary>The suits, in the order of the dealer's raw card numbers.</summary>
public enum CardType { Club, Spade, Heart, Diamond }
