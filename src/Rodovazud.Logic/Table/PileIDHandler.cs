/*
 * Converts pile ids to short codes and back through one array indexed by the enum's number:
 * Tableau_01 is 4, and Codes[4] is "T1".
 */
namespace Rodovazud.Logic;

/// <summary>The short codes by which a move list names piles.</summary>
public static class PileIDHandler
{
    private static readonly string[] Codes = ["F1", "F2", "F3", "F4", "T1", "T2", "T3", "T4", "T5", "T6", "T7", "W", "D"];

    public static string GetStringFromPileID(PileID pileID) =>
        Enum.IsDefined(pileID) ? Codes[(int)pileID] : throw new ArgumentException($"Unknown pile id! {pileID}");

    /// <summary>
    /// IndexOf gives -1 for an unlisted code, which throws; the match is exact, so "t1" fails.
    /// </summary>
    public static PileID GetPileIDFromString(string id) =>
        Array.IndexOf(Codes, id) is >= 0 and var position ? (PileID)position : throw new ArgumentException($"Unknown pile id! {id}");
}
