namespace Common.Model;

/// <summary>The kinds of round. The numbers are written to the saved round.</summary>
public enum RoundType { Null = 0, Standard = 1, League = 2, Duel = 3 }
