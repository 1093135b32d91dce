namespace Rodovazud.Logic;

/// <summary>The ranks, numbered by their worth in tickets.</summary>
public enum CardValue { Ace = 1, Two, Three, Four, Five, Six, Seven, Eight, Nine, Ten, Jack, Queen, King }
