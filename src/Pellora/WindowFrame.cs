using SkiaSharp;

namespace Pellora;

/// <summary>What lies under a point of a window that draws its own frame.</summary>
public enum FramePart
{
    Game,
    Bar,
    Minimise,
    Maximise,
    Close,
    TopLeft,
    Top,
    TopRight,
    Right,
    BottomRight,
    Bottom,
    BottomLeft,
    Left,
}

/// <summary>
/// The window's own title bar and edges, for a compositor that draws no frame around its windows: a slim bar above the game's
/// picture with the title and the three window buttons, and a thin band along the edges that resizes the window. It is laid
/// out and drawn in pixels at the window's scale, and drawn again only when its look changes.
/// </summary>
public sealed class WindowFrame
{
    // In points, as the window's size is.
    public const float BarHeight = 32;
    private const float ButtonWidth = 46;
    private const float Band = 4;
    private const float Corner = 16;
    private const float TitleInset = 16;
    private const float TitleSize = 13;
    private const float GlyphSize = 10;
    private const uint DoubleClickTime = 500;
    private const float DoubleClickReach = 8;

    private static readonly SKColor Background = Skia(KelvoSwatch.Grey90);
    private static readonly SKColor Unfocused = Skia(KelvoSwatch.GreyBlack);
    private static readonly SKColor Hover = Skia(KelvoSwatch.Grey80);
    private static readonly SKColor Pressed = Skia(KelvoSwatch.Grey60);
    private static readonly SKColor Closing = Skia(KelvoSwatch.VettoRed);
    private static readonly SKColor Ink = Skia(KelvoSwatch.GreyWhite);
    private static readonly SKColor FaintInk = Skia(KelvoSwatch.Grey40);

    /// <summary>
    /// Whether the game draws the window's frame itself: under Wayland, where SDL may not draw one through another library and
    /// the compositor offers to draw none.
    /// </summary>
    public static bool IsDrawnByGame(string videoDriver, bool isLibraryAllowed, bool compositorDrawsFrames) =>
        videoDriver == "wayland" && !isLibraryAllowed && !compositorDrawsFrames;

    /// <summary>
    /// Whether a press on the bar, this many milliseconds and points from the last one, makes a double click with it, which
    /// maximises the window or gives it back its size. The milliseconds count on a clock that wraps.
    /// </summary>
    public static bool IsDoubleClick(uint milliseconds, float x, float y) => milliseconds <= DoubleClickTime && x * x + y * y <= DoubleClickReach * DoubleClickReach;

    /// <summary>The window's size in pixels, and how many pixels a point takes.</summary>
    public (int Width, int Height) Size { get; private set; }

    public float Density { get; private set; } = 1;

    /// <summary>The bar's height in pixels: the game's picture starts below it.</summary>
    public int BarPixels => Pixels(BarHeight);

    public bool IsFocused { get; private set; } = true;

    public bool IsMaximised { get; private set; }

    public FramePart Hovered { get; private set; }

    /// <summary>The button held down, which acts if the pointer is let go over it; <see cref="FramePart.Game"/> for none.</summary>
    public FramePart Held { get; private set; }

    /// <summary>Follows the window's size and scale; true when that changes the bar's look, which the height does not.</summary>
    public bool Resize(int width, int height, float density)
    {
        var isRedrawn = Size.Width != width || Density != density;
        (Size, Density) = ((width, height), density);
        return isRedrawn;
    }

    public bool Focus(bool isFocused) => Change(IsFocused, isFocused, value => IsFocused = value);

    public bool Maximise(bool isMaximised) => Change(IsMaximised, isMaximised, value => IsMaximised = value);

    /// <summary>Follows the pointer over the frame, at a point in pixels; true when a button lights up or goes dark.</summary>
    public bool HoverAt(int x, int y) => HoverOver(IsButton(PartAt(x, y)) ? PartAt(x, y) : FramePart.Game);

    /// <summary>The pointer left the frame.</summary>
    public bool HoverOver(FramePart part) => Change(Hovered, part, value => Hovered = value);

    /// <summary>A press at a point in pixels: a button is held until the pointer is let go. Says whether the look changed.</summary>
    public bool Press(int x, int y) => Change(Held, PartAt(x, y) is var part && IsButton(part) ? part : FramePart.Game, value => Held = value);

    /// <summary>The pointer let go at a point in pixels: the button that it was held on and is still over, if any.</summary>
    public FramePart Release(int x, int y)
    {
        var (held, part) = (Held, PartAt(x, y));
        Held = FramePart.Game;
        return held == part ? held : FramePart.Game;
    }

    /// <summary>
    /// What lies at a point in pixels of the window: a band along the edges and corners resizes it while it is not maximised,
    /// the buttons sit at the bar's right end, the rest of the bar moves the window, and below it lies the game.
    /// </summary>
    public FramePart PartAt(int x, int y)
    {
        var (width, height) = Size;
        if (!IsMaximised)
        {
            var (band, corner) = (Math.Max(1, Pixels(Band)), Pixels(Corner));
            var (left, right, top, bottom) = (x < band, x >= width - band, y < band, y >= height - band);
            var (nearLeft, nearRight, nearTop, nearBottom) = (x < corner, x >= width - corner, y < corner, y >= height - corner);
            if ((top && nearLeft) || (left && nearTop))
                return FramePart.TopLeft;
            if ((top && nearRight) || (right && nearTop))
                return FramePart.TopRight;
            if ((bottom && nearLeft) || (left && nearBottom))
                return FramePart.BottomLeft;
            if ((bottom && nearRight) || (right && nearBottom))
                return FramePart.BottomRight;
            if (top)
                return FramePart.Top;
            if (bottom)
                return FramePart.Bottom;
            if (left)
                return FramePart.Left;
            if (right)
                return FramePart.Right;
        }
        if (y >= BarPixels)
            return FramePart.Game;
        var fromRight = (width - 1 - x) / Math.Max(1, Pixels(ButtonWidth));
        return fromRight switch
        {
            0 => FramePart.Close,
            1 => FramePart.Maximise,
            2 => FramePart.Minimise,
            _ => FramePart.Bar,
        };
    }

    /// <summary>The box in pixels of one of the bar's buttons.</summary>
    public SKRectI BoxOf(FramePart button)
    {
        var place = button switch
        {
            FramePart.Close => 1,
            FramePart.Maximise => 2,
            FramePart.Minimise => 3,
            _ => throw new ArgumentOutOfRangeException(nameof(button), button, "Only the bar's buttons have a box."),
        };
        var width = Pixels(ButtonWidth);
        return new SKRectI(Size.Width - place * width, 0, Size.Width - (place - 1) * width, BarPixels);
    }

    /// <summary>Draws the bar, whose top left is the canvas's origin, with the window's title as it stands.</summary>
    public void Paint(SKCanvas canvas, string title)
    {
        canvas.Clear(IsFocused ? Background : Unfocused);
        using var ink = new SKPaint { Color = IsFocused ? Ink : FaintInk, IsAntialias = true };
        var titleEnd = BoxOf(FramePart.Minimise).Left - Pixels(8);
        using (var font = new Font(TitleSize * Density, FontWeight.Bold).ToSkia())
        {
            var start = Pixels(TitleInset);
            var shown = Fitted(title, font, titleEnd - start);
            var baseline = (BarPixels + font.Metrics.CapHeight) / 2;
            canvas.DrawText(shown, start, MathF.Round(baseline), SKTextAlign.Left, font, ink);
        }
        foreach (var button in (ReadOnlySpan<FramePart>)[FramePart.Minimise, FramePart.Maximise, FramePart.Close])
            PaintButton(canvas, button, ink);
    }

    private void PaintButton(SKCanvas canvas, FramePart button, SKPaint ink)
    {
        var box = BoxOf(button);
        var isLit = Held == button || (Held == FramePart.Game && Hovered == button);
        var fill = !isLit ? IsFocused ? Background : Unfocused : button == FramePart.Close ? Closing : Held == button ? Pressed : Hover;
        using var under = new SKPaint { Color = fill };
        if (isLit)
            canvas.DrawRect(box, under);

        // Strokes of whole pixels on whole pixels, so that the glyphs stay crisp at any scale.
        var stroke = Math.Max(1, (int)MathF.Round(Density));
        var size = Pixels(GlyphSize) / 2 * 2;
        var (left, top) = (box.MidX - size / 2, box.MidY - size / 2);
        using var pen = new SKPaint
        {
            Color = isLit && button == FramePart.Close ? Ink : ink.Color,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = stroke,
            IsAntialias = button == FramePart.Close,
        };
        var half = stroke / 2f;
        switch (button)
        {
            case FramePart.Minimise:
                canvas.DrawLine(left, top + size / 2 + half, left + size, top + size / 2 + half, pen);
                break;
            case FramePart.Maximise when IsMaximised:
                // One window behind another: the front one hides the back one's corner.
                var step = Math.Max(2 * stroke, size / 5);
                var inner = size - step;
                canvas.DrawRect(left + step + half, top + half, inner - stroke, inner - stroke, pen);
                canvas.DrawRect(SKRect.Create(left, top + step, inner, inner), under);
                canvas.DrawRect(left + half, top + step + half, inner - stroke, inner - stroke, pen);
                break;
            case FramePart.Maximise:
                canvas.DrawRect(left + half, top + half, size - stroke, size - stroke, pen);
                break;
            case FramePart.Close:
                canvas.DrawLine(left, top, left + size, top + size, pen);
                canvas.DrawLine(left + size, top, left, top + size, pen);
                break;
        }
    }

    // The title as far as it fits, ending in an ellipsis where it is cut.
    private static string Fitted(string title, SKFont font, float width)
    {
        if (font.MeasureText(title) <= width)
            return title;
        for (var length = title.Length - 1; length > 0; length--)
        {
            var cut = title[..length].TrimEnd() + "…";
            if (font.MeasureText(cut) <= width)
                return cut;
        }
        return "";
    }

    private int Pixels(float points) => (int)MathF.Round(points * Density);

    private static bool IsButton(FramePart part) => part is FramePart.Minimise or FramePart.Maximise or FramePart.Close;

    private static bool Change<T>(T was, T value, Action<T> set)
    {
        if (EqualityComparer<T>.Default.Equals(was, value))
            return false;
        set(value);
        return true;
    }

    private static SKColor Skia(Color color) =>
        new((byte)MathF.Round(color.R * 255), (byte)MathF.Round(color.G * 255), (byte)MathF.Round(color.B * 255), (byte)MathF.Round(color.A * 255));
}
