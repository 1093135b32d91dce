using SkiaSharp;

namespace Pellora.Engine;

/// <summary>A picture: vector art, which is rasterised for each size it is shown at, or a decoded image.</summary>
public sealed class Sprite
{
    internal const int LargestSide = 4096;

    private static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    private readonly SKPicture? _picture;
    private readonly SKImage? _image;

    private Sprite(string name, Vector2 size, SKPicture? picture, SKImage? image)
    {
        Name = name;
        Size = size;
        _picture = picture;
        _image = image;
    }

    /// <summary>A picture of nothing.</summary>
    public static Sprite Empty { get; } = new("", Vector2.Zero, null, null);

    /// <summary>The resource path, for a picture that has one.</summary>
    public string Name { get; }

    /// <summary>The natural size: units for vector art, pixels for a decoded image.</summary>
    public Vector2 Size { get; }

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>Decodes a PNG or JPEG; null when the bytes are not a whole picture.</summary>
    public static Sprite? Decode(byte[] bytes, string name = "")
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LargestSide)
            return null;
        using var bitmap = new SKBitmap(PixelFormat(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        return FromImage(SKImage.FromBitmap(bitmap), name);
    }

    public static Sprite FromSvg(string svg, string name = "")
    {
        var (picture, size) = SvgReader.Read(svg, name);
        return new Sprite(name, size, picture, null);
    }

    /// <summary>The picture as a PNG file, at a multiple of its natural size.</summary>
    /// <remarks>The pixels are kept whole; the light compression takes a quarter of the time of the usual, for a file about half again as large.</remarks>
    public byte[] EncodePng(float scale = 1)
    {
        using var image = Rasterise((int)MathF.Round(Width * scale), (int)MathF.Round(Height * scale));
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(QuickPng) ?? throw new InvalidOperationException($"The picture {Name} cannot be encoded.");
        return data.ToArray();
    }

    /// <summary>A picture drawn in pixels, at its natural size.</summary>
    internal static Sprite FromPicture(SKPicture picture) =>
        new("", new Vector2(picture.CullRect.Width, picture.CullRect.Height), picture, null);

    internal static Sprite FromImage(SKImage image, string name = "") => new(name, new Vector2(image.Width, image.Height), null, image);

    internal static SKImageInfo PixelFormat(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    // A picture may be played on several threads at once; a large backdrop or felt is the first frame's longest wait.
    private void Paint(SKPicture picture, SKSurface surface, int width, int height, int top, int rows)
    {
        var bands = Math.Min(Environment.ProcessorCount / 2, width * rows / Renderer.PixelsPerBand);
        if (bands < 2)
        {
            Draw(surface.Canvas);
            return;
        }
        using var pixels = surface.PeekPixels();
        Parallel.For(0, bands, band =>
        {
            using var part = SKSurface.Create(pixels);
            part.Canvas.ClipRect(new SKRect(0, TopOf(band), width, TopOf(band + 1)));
            Draw(part.Canvas);
        });

        int TopOf(int band) => rows * band / bands;

        void Draw(SKCanvas canvas)
        {
            canvas.Translate(0, -top);
            canvas.Scale(width / Width, height / Height);
            canvas.DrawPicture(picture);
        }
    }

    internal SKImage Rasterise(int width, int height)
    {
        (width, height) = (Math.Clamp(width, 1, LargestSide), Math.Clamp(height, 1, LargestSide));
        using var surface = SKSurface.Create(PixelFormat(width, height));
        Paint(surface, width, height, top: 0);

        // A picture known to be opaque is copied, not blended.
        using var pixels = surface.PeekPixels();
        using var opaque = pixels.ComputeIsOpaque() ? pixels.WithAlphaType(SKAlphaType.Opaque) : null;
        return opaque is null ? surface.Snapshot() : SKImage.FromPixelCopy(opaque);
    }

    /// <summary>
    /// Rows of the picture rasterised at a size, from <paramref name="top"/> on: the same pixels as those rows of the whole.
    /// They lie in memory of their own, which goes back to the system with the picture.
    /// </summary>
    internal SKImage Rasterise(int width, int height, int top, int rows)
    {
        (width, height) = (Math.Clamp(width, 1, LargestSide), Math.Clamp(height, 1, LargestSide));
        var info = PixelFormat(width, Math.Clamp(Math.Min(rows, height - top), 1, LargestSide));
        var memory = new OwnPages(info.BytesSize64);
        try
        {
            var pixels = memory.Start;
            using (var surface = SKSurface.Create(info, pixels, info.RowBytes))
                Paint(surface, width, height, top);
            using var painted = new SKPixmap(info, pixels, info.RowBytes);

            // A picture known to be opaque is copied, not blended.
            using var shown = painted.ComputeIsOpaque() ? painted.WithAlphaType(SKAlphaType.Opaque) : null;
            return SKImage.FromPixels(shown ?? painted, (_, _) => memory.Dispose())
                ?? throw new InvalidOperationException($"The picture {Name} cannot be kept in bands.");
        }
        catch
        {
            memory.Dispose();
            throw;
        }
    }

    private void Paint(SKSurface surface, int width, int height, int top)
    {
        surface.Canvas.Clear();
        if (_picture is not null)
        {
            Paint(_picture, surface, width, height, top, surface.Canvas.DeviceClipBounds.Height);
        }
        else if (_image is not null)
        {
            surface.Canvas.Translate(0, -top);
            surface.Canvas.DrawImage(_image, new SKRect(0, 0, width, height), SmoothImage);
        }
    }

    private static SKSamplingOptions SmoothImage => new(SKFilterMode.Linear, SKMipmapMode.Linear);
}
