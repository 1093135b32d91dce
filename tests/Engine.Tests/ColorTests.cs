/*
 * Checks that Color.TryParseHtml takes names and hex of three, four, six or eight digits, the last
 * one or two being alpha, and leaves alpha 0 on text it rejects.
 */
namespace Pellora.Engine.Tests;

/// <summary>Colours written as text.</summary>
public sealed class ColorTests
{
    [Theory]
    [InlineData("#F08", "#FF0088", 1)]
    [InlineData("#f080", "#FF0088", 0)]
    [InlineData("#12AB34", "#12AB34", 1)]
    [InlineData("#12AB3400", "#12AB34", 0)]
    [InlineData("Teal", "#008080", 1)]
    [InlineData("12AB34", null, 0)]
    [InlineData("#12AB3", null, 0)]
    [InlineData("#GGGGGG", null, 0)]
    public void Html_colours_are_parsed(string text, string? rgb, float alpha) =>
        Assert.Equal((rgb, alpha), (Color.TryParseHtml(text, out var color) ? color.ToHtml() : null, color.A));
}
