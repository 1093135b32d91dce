/*
 * Checks the SVG reader behind Sprite.FromSvg with markup it must draw and markup it must refuse.
 * The inline fragments go through Picture, which puts them in a small svg element. A drawn one is
 * encoded to PNG and decoded again so that one pixel can be compared; a refused one must throw an
 * exception whose message names the culprit.
 */
using SkiaSharp;

namespace Pellora.Engine.Tests;

public sealed class SvgTests
{
    /// <summary>
    /// Assert.All goes on past a failing file, so one run reports all the broken pictures. The test
    /// also passes if the folder holds none.
    /// </summary>
    [Fact]
    public void Every_shipped_picture_can_be_read() => Assert.All(
        Directory.GetFiles(Repository.Content.Folder, "*.svg", SearchOption.AllDirectories),
        file => Sprite.FromSvg(File.ReadAllText(file), file));

    // Each case is judged by the pixel at (7, 2) of a 10 x 10 picture whose view box is twice that.
    [Theory]
    [InlineData("""<g fill="#f00" transform="translate(10) scale(2)"><rect width="5" height="5"/></g>""", 0xFFFF0000)]
    [InlineData("""<path d="M0 5h20" fill="none" stroke="#00f" stroke-width="6"/>""", 0xFF0000FF)]
    [InlineData("""<path d="M0 0h20v20H0zM10 0h10v10H10z" fill-rule="evenodd"/>""", 0)]
    [InlineData("""<g opacity=".5"><circle cx="14" cy="4" r="9"/><circle cx="14" cy="4" r="9"/></g>""", 0x80000000)]
    [InlineData("""<clipPath id="c"><rect width="9" height="20"/></clipPath><rect width="20" height="20" clip-path="url(#c)"/>""", 0)]
    [InlineData("""
        <linearGradient id="g"><stop stop-color="#000"/><stop offset=".4" stop-color="#0f0"/></linearGradient>
        <rect x="10" width="10" height="20" fill="url(#g)"/>
        """, 0xFF00FF00)]
    [InlineData("""<!-- comments are skipped --><rect width="20" height="20" fill="&#x23;0f0"/>""", 0xFF00FF00)]
    public void Shapes_are_drawn_as_written(string shapes, uint argb)
    {
        // Pixel (7, 2) has its centre at (15, 5) in the view box. The stroke at y = 5 with width 6
        // covers 2 to 8 and so hits it. The two circles overlap there, yet the alpha must be 0x80:
        // a group is faded as a whole, whereas fading each circle would give about 0xC0.
        using var bitmap = SKBitmap.Decode(Picture(shapes).EncodePng());

        Assert.Equal(new SKColor(argb), bitmap.GetPixel(7, 2));
    }

    [Theory]
    [InlineData("<text>A</text>", "<text>")]
    [InlineData("""<rect style="fill:red"/>""", "style")]
    [InlineData("""<rect fill="url(#lost)"/>""", "#lost")]
    [InlineData("<rect", "cannot be read")]
    [InlineData("""<g><rect width="1"/></rect>""", "</rect> closes <g>")]
    [InlineData("""<rect width="1" width="2"/>""", "given twice")]
    [InlineData("""<rect fill="&red;"/>""", "&red;")]
    [InlineData("<!DOCTYPE svg>", "document type")]
    public void What_is_not_supported_is_refused_by_name(string shapes, string named) =>
        Assert.Contains(named, Assert.Throws<InvalidDataException>(() => Picture(shapes)).Message);

    /// <summary>
    /// The fragment goes in unchecked, so a broken one such as an unclosed tag spoils the document
    /// around it.
    /// </summary>
    private static Sprite Picture(string shapes) => Sprite.FromSvg($"""<svg width="10" height="10" viewBox="0 0 20 20">{shapes}</svg>""");
}
