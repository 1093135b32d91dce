/*
 * Maps a duel's status to its words, colour and badge through three separate switches. Each has a
 * catch-all arm, so a newly added status would compile and quietly take the default look.
 */
using static Zarvo.Kelvo.Betting.DuelMatchData;

namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>How each status of a duel looks and is worded.</summary>
internal static class DuelStatusStyle
{
    /// <summary>
    /// The two waiting statuses have no words, so callers get an empty string. Whatever is not
    /// listed reads as refunded.
    /// </summary>
    public static string Label(this DuelStatus status) => status switch
    {
        DuelStatus.SearchingOpponent or DuelStatus.WaitingOpponent => "",
        DuelStatus.ClaimResults => KelvoStrings.Get("duel_match.claim"),
        DuelStatus.RequestRefund => KelvoStrings.Get("duel_match.request_refund"),
        DuelStatus.Won => KelvoStrings.Get("duel_match.won"),
        DuelStatus.Lost => KelvoStrings.Get("duel_match.lost"),
        DuelStatus.Draw => KelvoStrings.Get("duel_match.draw"),
        _ => KelvoStrings.Get("duel_match.refunded"),
    };

    /// <summary>Green for a win, pink for a loss, and <paramref name="neutral"/> for the rest.</summary>
    public static Color ColorOr(this DuelStatus status, Color neutral) => status switch
    {
        DuelStatus.Won => KelvoSwatch.BrandGreen,
        DuelStatus.Lost => KelvoSwatch.BrandPink,
        _ => neutral,
    };

    /// <summary>
    /// A draw has its own white badge here, although ColorOr treats it as neutral. Statuses without
    /// a result, such as a pending claim, get the blue one.
    /// </summary>
    public static ImageName Badge(this DuelStatus status) => status switch
    {
        DuelStatus.Won => ImageName.ImageDuelGreen,
        DuelStatus.Lost => ImageName.ImageDuelPink,
        DuelStatus.Draw => ImageName.ImageDuelWhite,
        _ => ImageName.ImageDuelBlue,
    };
}
