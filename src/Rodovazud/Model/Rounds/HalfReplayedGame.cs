namespace Rodovazud.Model;

/// <summary>A continued game that is handed in before its replay has ended. It reports every saved move, replayed or not.</summary>
internal sealed class HalfReplayedGame(IGame game, IReadOnlyList<string> savedCommands) : IGame
{
    public List<string> SerializeCommandList() => [.. savedCommands];

    public SolitaireScoreData GenerateScoreData(float time) => game.GenerateScoreData(time);

    public Dictionary<string, object> GenerateAnalyticsData() => game.GenerateAnalyticsData();
}
