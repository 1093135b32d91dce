/*
 * Builds a name by joining one random word from each of two seeded lists.
 */
namespace Pellora.LocalServices;

/// <summary>Names for simulated players.</summary>
public static class RivalNames
{
    public static string Pick(Random random)
    {
        var words = App.Singleton(() => Seed.Load<Words>("rival_names"));
        var name = random.Pick(words.First) + random.Pick(words.Second);
        // One name in three ends in a number from 2 to 99.
        return random.Next(3) == 0 ? name + random.Next(2, 100) : name;
    }

    internal sealed record Words(string[] First, string[] Second);
}
