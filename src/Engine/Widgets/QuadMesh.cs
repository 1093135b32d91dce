using SkiaSharp;

namespace Pellora.Engine;

/// <summary>A picture composed of tinted sprites in painter's order, cut off at the node's edge. It fades as one piece.</summary>
public class QuadMesh : Graphic
{
    private SKImage? _composed;

    public IReadOnlyList<Quad> Quads
    {
        get;
        set
        {
            if (field.SequenceEqual(value))
                return;
            field = [.. value];
            Discard();
            Repaint();
        }
    } = [];

    protected override void Draw(Painter painter)
    {
        if (Quads.Count == 0 || Size.X <= 0 || Size.Y <= 0)
            return;
        var pixels = painter.RasterSize(Size);
        if (_composed?.Width != pixels.Width || _composed.Height != pixels.Height)
        {
            Discard();
            _composed = Compose(pixels, painter.Rasters);
        }
        painter.DrawRaster(_composed, LocalRect, Color.White);
    }

    protected override void OnDestroyed() => Discard();

    private SKImage Compose(SKSizeI pixels, RasterCache rasters)
    {
        using var surface = SKSurface.Create(Sprite.PixelFormat(pixels.Width, pixels.Height));
        using var painter = new Painter(rasters);
        var scale = pixels.Height / Size.Y;
        var toDevice = Matrix3x2.CreateTranslation(-LocalRect.X, -LocalRect.Top) * Matrix3x2.CreateScale(scale, -scale);
        surface.Canvas.Clear();
        painter.Begin(surface.Canvas, toDevice, 1, Color.White, scale);
        foreach (var quad in Quads)
            painter.DrawSprite(quad.Sprite, quad.Rect, quad.Tint, mirrored: quad.Mirrored);
        return surface.Snapshot();
    }

    private void Discard()
    {
        _composed?.Dispose();
        _composed = null;
    }
}
