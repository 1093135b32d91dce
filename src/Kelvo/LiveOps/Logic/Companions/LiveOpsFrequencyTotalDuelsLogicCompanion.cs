/*
 * Tests a duel count against a comma-separated list, for totals here and for session counts
 * through the static method.
 */
using System.Globalization;

namespace Zarvo.Kelvo.LiveOps;

/// <summary>The number of duels ever played.</summary>
public sealed class LiveOpsFrequencyTotalDuelsLogicCompanion(int totalDuels) : ILiveOpsPopupLogicCompanion
{
    public bool SatisfiesLogic(string duelsFrequency) => ContainedWithinFrequency(duelsFrequency, totalDuels);

    /// <summary>
    /// "3, 5,10" matches 5, as spaces around a number are allowed; unreadable pieces are skipped.
    /// </summary>
    public static bool ContainedWithinFrequency(string frequency, int number) =>
        frequency.Split(',').Any(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out var entry) && entry == number);
}
