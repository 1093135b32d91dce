/*
 * Checks how counts, style sheet paddings and player names are turned into text or read from it,
 * with one table of exact cases for each.
 */
namespace Zarvo.Kelvo.Tests;

/// <summary>Figures, paddings and names as text.</summary>
public sealed class TextTests
{
    /// <summary>
    /// The suffix follows the uncut number, so 999_999 stays in thousands as 999.999k and does not
    /// become 1m.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(10_000, "10k")]
    [InlineData(1500, "1.5k")]
    [InlineData(999_999, "999.999k")]
    [InlineData(1_999_999, "1.999m")]
    [InlineData(2_000_000_000, "2b")]
    public void Counts_are_shortened_without_rounding_up(long number, string expected) =>
        Assert.Equal(expected, StringUtility.FormatNumber(number));

    /// <summary>
    /// With three values the middle one serves both sides: "1px 2px -3px" gives left and right 2,
    /// top 1 and bottom -3, so negative values are kept.
    /// </summary>
    [Theory]
    [InlineData("5px", 5, 5, 5, 5)]
    [InlineData("10px 20px", 20, 20, 10, 10)]
    [InlineData("1px 2px -3px", 2, 2, 1, -3)]
    [InlineData("1px 2px 3px 4px", 4, 2, 1, 3)]
    [InlineData("1px2px3px4px5px", 0, 0, 0, 0)]
    [InlineData("abcpx", 0, 0, 0, 0)]
    public void Paddings_are_read_in_style_sheet_order(string text, int left, int right, int top, int bottom) =>
        Assert.Equal((left, right, top, bottom), StringUtility.StringToPadding(text));

    /// <summary>
    /// Letters outside plain lower-case ones count as special characters, both the capital P and
    /// the ż.
    /// </summary>
    [Theory]
    [InlineData("", "rename_player_popup.name_is_empty")]
    [InlineData("Player 1", "rename_player_popup.name_has_whitespace")]
    [InlineData("Player1", "rename_player_popup.name_has_special_chars")]
    [InlineData("żaba", "rename_player_popup.name_has_special_chars")]
    [InlineData("player1", "")]
    public void A_name_is_refused_for_the_first_reason_that_applies(string name, string reasonKey)
    {
        using var app = new TestApp();
        Assert.Equal(KelvoStrings.Get(reasonKey), ZarvoIdUtility.ValidateZarvoId(name));
    }
}
