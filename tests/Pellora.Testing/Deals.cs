using Rodovazud.Logic;

namespace Pellora.Testing;

/// <summary>Deals for the dealer service to use in place of a shuffle: the 52 faces by card index.</summary>
public static class Deals
{
    /// <summary>Every uncovered card can go straight to a foundation, starting with C1, D1, H1, S1.</summary>
    public static string WonByTaps { get; } = string.Join(' ', LocalDealer.MakeForDebug().IDs);

    /// <summary>Nothing can be played: the aces are hidden, and no card of the stock or the tableaus fits on another.</summary>
    public static string WithoutAMove =>
        "C2 C3 C4 C5 C6 C7 C8 S2 S3 S4 S5 S6 S7 S8 H2 H3 H4 H5 H6 H7 D2 D3 D4 D5 " +
        "C13 C1 S1 H1 D1 D6 D7 S13 D8 H8 C9 S9 H9 H13 D9 C10 S10 H10 D13 D10 C12 S12 C11 H12 D12 S11 H11 D11";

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
