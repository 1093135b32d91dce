namespace Rodovazud.Logic;

/// <summary>How many cards a draw turns from the deck.</summary>
public enum CardMode { OneCard, ThreeCards }
