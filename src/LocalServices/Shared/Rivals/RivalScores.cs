namespace Pellora.LocalServices;

/// <summary>Scores for simulated players, of the sizes that real rounds reach.</summary>
public static class RivalScores
{
    /// <param name="skill">From 0 to 1. Better players win more of their deals, and finish them with longer runs.</param>
    public static int Round(Random random, double skill)
    {
        var isWon = random.NextDouble() < 0.05 + 0.55 * skill;
        var luck = random.NextDouble();
        var points = isWon ? 1500 + luck * (1500 + 2000 * skill) : 60 + luck * luck * (500 + 400 * skill);
        return (int)(points / 5) * 5;
    }
}
