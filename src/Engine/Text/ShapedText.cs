using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Pellora.Engine;

/// <summary>A text as glyphs of one font, which can be measured and broken into lines for any width.</summary>
internal sealed partial class ShapedText
{
    // Sums of advances carry rounding errors, and a label must fit the very width that it asked for.
    private const float Slack = 0.05f;

    private readonly int[] _characters;
    private readonly ushort[] _glyphs;
    private readonly float[] _offsets;
    private readonly Color?[] _colors;

    public ShapedText(string text, Font font, bool isRich = false)
    {
        Font = font;
        var letters = Letters(text, isRich);
        _characters = [.. letters.Select(letter => letter.Character)];
        _colors = [.. letters.Select(letter => letter.Color)];

        using var skiaFont = font.ToSkia();
        _glyphs = skiaFont.GetGlyphs([.. _characters.Select(character => character == '\n' ? ' ' : character)]);
        var advances = _glyphs.Length == 0 ? [] : skiaFont.GetGlyphWidths(_glyphs);
        _offsets = new float[_glyphs.Length + 1];
        for (var index = 0; index < _glyphs.Length; index++)
            _offsets[index + 1] = _offsets[index] + advances[index] + font.Spacing;
    }

    public Font Font { get; }

    /// <summary>The number of characters, a surrogate pair counting as one.</summary>
    public int Length => _characters.Length;

    public float Width => _offsets[^1];

    public bool HasMissingGlyphs => _glyphs.Contains((ushort)0);

    public static string WithoutTags(string text) => ColorTag().Replace(text, "");

    public float OffsetOf(int index) => _offsets[index];

    /// <summary>How many characters from the start fit a width.</summary>
    public int CountFitting(float width) => Math.Max(0, Array.FindLastIndex(_offsets, offset => offset <= width + Slack));

    /// <summary>Breaks at line feeds, then after spaces and hyphens, and inside a word only when it is wider than a line.</summary>
    public List<Line> Break(float width)
    {
        var lines = new List<Line>();
        var (start, lastGap) = (0, 0);
        for (var index = 0; index < Length; index++)
        {
            var character = _characters[index];
            if (character == '\n')
            {
                lines.Add(LineOf(start, index));
                start = index + 1;
                continue;
            }
            if (character != ' ' && index > start && _offsets[index + 1] - _offsets[start] > width + Slack)
            {
                var end = lastGap > start ? lastGap : index;
                lines.Add(LineOf(start, end) with { SplitsWord = lastGap <= start });
                start = end;
            }
            if (character is ' ' or '-')
                lastGap = index + 1;
        }
        lines.Add(LineOf(start, Length));
        return lines;
    }

    /// <summary>As many lines as <see cref="Break"/> gives, with the longest as short as it can be.</summary>
    public List<Line> BreakEvenly(float width)
    {
        var lines = Break(width);
        while (lines.Count > 1 && Break(lines.Max(line => line.Width) - 1) is var narrower && IsBetter(narrower, lines))
            lines = narrower;
        return lines;

        static bool IsBetter(List<Line> candidate, List<Line> best) => candidate.Count == best.Count
            && !candidate.Exists(line => line.SplitsWord) && candidate.Max(line => line.Width) < best.Max(line => line.Width);
    }

    /// <summary>The glyphs of the lines by colour, placed from the top left of a box of this width.</summary>
    public List<(SKTextBlob Blob, Color? Color)> ToBlobs(List<Line> lines, float width, float alignment)
    {
        var placed = lines.SelectMany((line, row) => Enumerable.Range(line.Start, line.End - line.Start).Select(index => (
            Index: index,
            Point: new SKPoint((width - line.Width) * alignment + _offsets[index] - _offsets[line.Start],
                Font.Baseline + row * Font.LineHeight))));

        using var font = Font.ToSkia();
        using var builder = new SKTextBlobBuilder();
        var blobs = new List<(SKTextBlob, Color?)>();
        foreach (var run in placed.GroupBy(glyph => _colors[glyph.Index]))
        {
            builder.AddPositionedRun([.. run.Select(glyph => _glyphs[glyph.Index])], font, [.. run.Select(glyph => glyph.Point)]);
            if (builder.Build() is { } blob)
                blobs.Add((blob, run.Key));
        }
        return blobs;
    }

    private Line LineOf(int start, int end)
    {
        while (end > start && _characters[end - 1] == ' ')
            end--;
        return new Line(start, end, _offsets[end] - _offsets[start]);
    }

    private static List<(int Character, Color? Color)> Letters(string text, bool isRich)
    {
        var letters = new List<(int, Color?)>(text.Length);
        var colors = new Stack<Color?>();
        var read = 0;
        foreach (var tag in isRich ? ColorTag().Matches(text) : Enumerable.Empty<Match>())
        {
            AddUpTo(tag.Index);
            read += tag.Length;
            if (tag.Groups[1].Success)
                colors.Push(Color.TryParseHtml(tag.Groups[1].Value, out var parsed) ? parsed : null);
            else
                colors.TryPop(out _);
        }
        AddUpTo(text.Length);
        return letters;

        void AddUpTo(int end)
        {
            var color = colors.TryPeek(out var innermost) ? innermost : null;
            foreach (var rune in text.AsSpan(read, end - read).EnumerateRunes())
            {
                if (rune.Value != '\r')
                    letters.Add((rune.Value != '\n' && Rune.IsControl(rune) ? ' ' : rune.Value, color));
            }
            read = end;
        }
    }

    [GeneratedRegex("<color=(#?[0-9A-Za-z]+)>|</color>")]
    private static partial Regex ColorTag();

    public readonly record struct Line(int Start, int End, float Width, bool SplitsWord = false);
}
