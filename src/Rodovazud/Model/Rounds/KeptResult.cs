namespace Rodovazud.Model;

/// <summary>The result of a round that is gone from the table, as it was kept when it was first sent: its moves and nothing more.</summary>
internal sealed class KeptResult(IReadOnlyList<string> moves) : IGame
{
    public List<string> SerializeCommandList() => [.. moves];

    // The server works the score out from the moves; only a score submitter would ask, and no kept round has one.
    public SolitaireScoreData GenerateScoreData(float time) => new(0, 0, moves.Count, 0, 1, time);

    public Dictionary<string, object> GenerateAnalyticsData() => [];
}
