namespace Rodovazud.Logic;

/// <summary>A game as those who report its result see it.</summary>
public interface IGame
{
    List<string> SerializeCommandList();

    SolitaireScoreData GenerateScoreData(float time);

    Dictionary<string, object> GenerateAnalyticsData();
}
