namespace Rodovazud.Logic;

/// <summary>The kinds of pile. The stock is called the deck throughout.</summary>
public enum PileType { Deck, Waste, Foundation, Tableau }
