/*
 * Shapes a text into glyphs, fits it to the label's width and draws it. The work is cached in
 * stages: Shaped depends on text and font, Laid also on the width, and the blobs inside a Block
 * are made by the first Draw that needs them. Setters that affect any stage go through SetText,
 * which drops them all, while colours and outline are applied at drawing and leave them alone.
 * Blocks hold native blobs, so a cached one is disposed before it is replaced and when the label
 * is destroyed.
 */
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Pellora.Engine;

/// <summary>Text in one of the theme's styles, centred in the label's height.</summary>
public class Label : Graphic
{
    /// <summary>
    /// A floor for shrinking only; a font that is already smaller keeps its size.
    /// </summary>
    private const float SmallestSize = 11;
    private const float MutedAlpha = 0.72f;

    // Longer runs without a space are addresses or invoices, which have to be cut somewhere.
    private const int LongestWord = 20;

    private ShapedText? _shaped;
    private Block? _block;

    public Label(TextStyle style = TextStyle.Body) : this("", style)
    {
    }

    public Label(string text, TextStyle style = TextStyle.Body)
    {
        Text = text;
        Style = style;
    }

    [AllowNull]
    public string Text { get; set => SetText(ref field, value ?? ""); } = "";

    public TextStyle Style { get; set => SetText(ref field, value); }
    public bool Bold { get; set => SetText(ref field, value); }

    /// <summary>A size that comes from data or belongs to a picture, in place of the style's.</summary>
    public float? FontSize { get; set => SetText(ref field, value); }

    /// <summary>Whether <c>&lt;color=#RRGGBB&gt;</c> is markup. Leave it off for anything a player wrote.</summary>
    public bool RichText { get; set => SetText(ref field, value); }

    public TextAlign Align { get; set => SetText(ref field, value); }
    public TextFit Fit { get; set => SetText(ref field, value); }

    /// <summary>Null takes the inherited <see cref="Node.Foreground"/>.</summary>
    public Color? Color { get; set => SetAppearance(ref field, value); }

    /// <summary>Secondary text: the same colour, fainter.</summary>
    public bool Muted { get; set => SetAppearance(ref field, value); }

    public Stroke? Outline { get; set => SetAppearance(ref field, value); }

    /// <summary>The text as a reader sees it.</summary>
    public string PlainText => RichText ? ShapedText.WithoutTags(Text) : Text;

    public bool HasMissingGlyphs => Shaped.HasMissingGlyphs;

    /// <summary>The text sticks out of the label, or a plain word had to be cut in two.</summary>
    public bool Overflows =>
        Text.Length > 0 && (Laid.Size.X > Area.Width + 1 || Laid.Size.Y > Area.Height + Laid.Text.Font.Size / 2 || CutsAWord);

    protected override Rect DrawBounds
    {
        get
        {
            // Left-aligned text sticks out on the right only and right-aligned text on the left,
            // so the box grows by the overflow on both sides. Text 130 wide in a label of 100
            // gives 160, plus the margin for glyph edges and outline.
            var overflow = Vector2.Max(Vector2.Zero, Laid.Size - (Size - Padding.Size));
            return Rect.Around(LocalRect.Center, Size + 2 * overflow + new Vector2(Font.Size / 2 + 2 * (Outline?.Width ?? 0)));
        }
    }

    private Font Font
    {
        get
        {
            var font = App.Theme.Fonts[Style];
            // Bold lifts only a regular face; a style that is already bold or black keeps its
            // weight.
            var weight = Bold && font.Weight == FontWeight.Regular ? FontWeight.Bold : font.Weight;
            return font with { Size = FontSize ?? font.Size, Weight = weight };
        }
    }

    private Rect Area => Padding.Shrink(LocalRect);

    private ShapedText Shaped => _shaped ??= new ShapedText(Text, Font, RichText);

    private Block Laid
    {
        get
        {
            // Blobs are placed for one width, so another width needs a new block.
            if (_block is not null && _block.Width == Area.Width)
                return _block;
            _block?.Dispose();
            return _block = LayOut(Area.Width);
        }
    }

    /// <summary>
    /// One word above the limit excuses the whole text, because its cut is expected.
    /// </summary>
    private bool CutsAWord =>
        Laid.Lines.Exists(line => line.SplitsWord) && PlainText.Split(' ', '\n').All(word => word.Length <= LongestWord);

    protected override Vector2 MeasureContent(float availableWidth)
    {
        // Goes round Laid, so that measuring at a trial width does not throw away the block in
        // use. A block that was never drawn has no blobs to dispose.
        if (Fit is TextFit.Wrap or TextFit.Balance)
            return LayOut(availableWidth).Size;
        var whole = new Block(Shaped, Shaped.Break(float.PositiveInfinity), availableWidth).Size;
        // An ellipsis label is one line high even if its text has line feeds; a shrinking one asks
        // for the height at full size.
        return new Vector2(Math.Min(whole.X, availableWidth), Fit == TextFit.Ellipsis ? Font.LineHeight : whole.Y);
    }

    protected override void Draw(Painter painter)
    {
        var block = Laid;
        var color = Color ?? painter.Foreground;
        // Y grows upwards here, so the top lies half the block's height above the centre.
        var topLeft = new Vector2(Area.X, Area.Center.Y + block.Size.Y / 2);
        // The order of TextAlign matters: 0, 0.5 and 1 are the shares of the spare width left
        // before a line.
        block.Blobs ??= block.Text.ToBlobs(block.Lines, block.Width, (int)Align / 2f);
        foreach (var (blob, tagged) in block.Blobs)
        {
            // Drawn first and at double width, as the fill then covers the inner half of the
            // stroke.
            if (Outline is { } outline)
                painter.DrawText(blob, topLeft, outline.Color, outline.Width * 2);
            // A colour from a tag wins over the label's own and is not muted.
            painter.DrawText(blob, topLeft, tagged ?? (Muted ? color.WithAlpha(color.A * MutedAlpha) : color));
        }
    }

    protected override void OnDestroyed() => _block?.Dispose();

    private Block LayOut(float width)
    {
        if (Fit is TextFit.Wrap or TextFit.Balance)
            return new Block(Shaped, Fit == TextFit.Wrap ? Shaped.Break(width) : Shaped.BreakEvenly(width), width);
        var whole = new Block(Shaped, Shaped.Break(float.PositiveInfinity), width);
        // Ellipsis also needs a single line: "A" and "B" on two lines become "A…" however wide the
        // label is.
        if (whole.Size.X <= width + 0.1f && (Fit == TextFit.Shrink || whole.Lines.Count == 1))
            return whole;
        var fitted = Fit == TextFit.Shrink ? Shrunk(width / whole.Size.X) : Truncated(width);
        return new Block(fitted, fitted.Break(float.PositiveInfinity), width);
    }

    private ShapedText Shrunk(float factor)
    {
        // At factor 0.4 a size of 20 would become 8 and stops at 11, while a size of 9 stays 9.
        var size = Math.Max(Font.Size * factor, Math.Min(SmallestSize, Font.Size));
        return new ShapedText(Text, Font with { Size = size, Spacing = Font.Spacing * factor }, RichText);
    }

    private ShapedText Truncated(float width)
    {
        var count = Shaped.CountFitting(width - new ShapedText("…", Font).Width);
        // Counting by runes on the text without tags matches how ShapedText counts and keeps
        // surrogate pairs whole. The result is shaped as plain text, so tag colours are lost.
        return new ShapedText(string.Concat(PlainText.Split('\n')[0].EnumerateRunes().Take(count)).TrimEnd() + "…", Font);
    }

    /// <summary>
    /// An equal value returns early and keeps the layout. Align comes through here too, because the
    /// blobs have it built into their positions.
    /// </summary>
    private void SetText<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        _block?.Dispose();
        (_shaped, _block) = (null, null);
        SetLayout(ref field, value);
    }

    private sealed record Block(ShapedText Text, List<ShapedText.Line> Lines, float Width) : IDisposable
    {
        /// <summary>
        /// Break returns at least one line, even for an empty text, so Max has something to work
        /// on. The height uses the block's own font, which may be a shrunk one.
        /// </summary>
        public Vector2 Size { get; } = new(Lines.Max(line => line.Width), Lines.Count * Text.Font.LineHeight);

        public List<(SKTextBlob Blob, Color? Color)>? Blobs { get; set; }

        public void Dispose()
        {
            Blobs?.ForEach(run => run.Blob.Dispose());
            // Clearing the list makes a second call harmless and lets Draw build the blobs anew.
            Blobs = null;
        }
    }
}
