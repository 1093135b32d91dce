using Rodovazud.Logic;

namespace Pellora.Testing;

/// <summary>Deals for the dealer service to use in place of a shuffle: the 52 faces by card index.</summary>
public static class Deals
{
    /// <summary>Every uncovered card can go straight to a foundation, starting with C1, D1, H1, S1.</summary>
    public static string WonByTaps { get; } = string.Join(' ', LocalDealer.MakeForDebug().IDs);

    /// <summary>A deal with these seven cards face up on the tableaus, from the left, and the others in the order of their suits.</summary>
    public static string Showing(string tableauTops)
    {
        int[] topIndexes = [51, 49, 46, 42, 37, 31, 24];
        var tops = tableauTops.Split(' ');
        var cards = LocalDealer.CardSet.Split(' ').Except(tops).ToList();
        foreach (var (index, card) in topIndexes.Zip(tops).Reverse())
            cards.Insert(index, card);
        return string.Join(' ', cards);
    }
}
