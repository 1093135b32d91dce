namespace Rodovazud.Logic;

/// <summary>A round condensed for the score service, which writes it as JSON under these names.</summary>
public record struct SolitaireScoreData(int tickets, int score, int moves, int cardsInFoundation, int drawOption, float time);
