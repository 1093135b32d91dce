namespace Pellora.Engine;

/// <summary>A tinted picture. Given only a width or only a height, it takes the other from the picture's shape.</summary>
public class Image : Graphic
{
    private readonly HeldRasters _held = new();

    public Image(Sprite? sprite = null) => Sprite = sprite;

    /// <summary>Shows a resource, in a square box when a size is given.</summary>
    public Image(string path, float? size = null) : this(App.Resources.Sprite(path)) => Width = Height = size;

    public Sprite? Sprite { get; set => SetLayout(ref field, value); }

    /// <summary>Multiplies the picture's colours.</summary>
    public Color? Color { get; set => SetAppearance(ref field, value); }

    public ImageFit Fit
    {
        get;
        set
        {
            SetAppearance(ref field, value);
            Clips |= value == ImageFit.Cover;
        }
    }

    /// <summary>
    /// A picture of smooth gradients and blurs, such as a backdrop: it is rasterised at no more than its natural size and
    /// stretched, which spares painting every pixel of a large screen.
    /// </summary>
    public bool IsSoft { get; set => SetAppearance(ref field, value); }

    /// <summary>
    /// A large picture that other nodes mostly cover or leave still, such as a table's felt: it is kept as bands of rows,
    /// each rasterised when a repainted box first reaches it and let go once none has for a while, rather than as a whole
    /// screen of pixels.
    /// </summary>
    public bool IsBanded { get; set => SetAppearance(ref field, value); }

    /// <summary>When above 0, the picture fills the node and only its middle stretches, inside a border of this many units.</summary>
    public float Slice { get; set => SetAppearance(ref field, value); }

    private protected virtual bool InheritsColor => false;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var natural = Sprite is { Size: { X: > 0, Y: > 0 } size } ? size : Vector2.Zero;
        if (natural == Vector2.Zero || Slice > 0)
            return Vector2.Max(natural, base.MeasureContent(availableWidth));
        var wanted = Width is not null ? availableWidth : (Height - Padding.Vertical) * natural.X / natural.Y ?? natural.X;
        return natural * (Math.Min(wanted, availableWidth) / natural.X);
    }

    /// <summary>
    /// Rasterises now, for a picture that is to come, that sprite as this image would show it at its present size, untinted
    /// and unsliced, and keeps it while this image lives. Tells whether it was not kept yet.
    /// </summary>
    public bool PaintAhead(Sprite sprite)
    {
        if (FindInParents<Canvas>() is not { } canvas || sprite.Size is not { X: > 0, Y: > 0 } || Size.X <= 0 || Size.Y <= 0)
            return false;
        var pixels = Painter.PixelsAtRest(Placed(sprite).Size, canvas.ScaleFactor);
        var rasters = App.Renderer.Rasters;
        var before = rasters.Bytes;
        _held.Hold(rasters, sprite, IsSoft ? Painter.AtMost(pixels, sprite.Size) : pixels);
        return rasters.Bytes != before;
    }

    protected override void Draw(Painter painter)
    {
        if (Sprite is not { Size: { X: > 0, Y: > 0 } } sprite)
            return;
        var tint = Color ?? (InheritsColor ? painter.Foreground : null);
        if (Slice > 0)
        {
            painter.DrawSliced(sprite, LocalRect, Slice, tint);
            return;
        }
        painter.DrawSprite(sprite, Placed(sprite), tint, isSoft: IsSoft, isBanded: IsBanded);
    }

    protected override void OnDestroyed() => _held.ReleaseAll();

    private Rect Placed(Sprite sprite)
    {
        var area = Padding.Shrink(LocalRect);
        var ratio = area.Size / sprite.Size;
        var size = Fit switch
        {
            ImageFit.Contain => sprite.Size * Math.Min(ratio.X, ratio.Y),
            ImageFit.Cover => sprite.Size * Math.Max(ratio.X, ratio.Y),
            _ => area.Size,
        };
        return Rect.Around(area.Center, size);
    }
}
