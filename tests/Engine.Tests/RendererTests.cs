using SkiaSharp;

namespace Pellora.Engine.Tests;

public sealed class RendererTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly SKSurface _window = SKSurface.Create(new SKImageInfo(375, 667, SKColorType.Bgra8888, SKAlphaType.Premul));

    public void Dispose()
    {
        _window.Dispose();
        _app.Dispose();
    }

    [Fact]
    public void Repainting_only_the_changes_gives_the_same_picture_as_painting_everything()
    {
        var random = new Random(7);
        var root = _app.Show(new Node());
        Action<Node>[] changes =
        [
            node => node.AnchoredPosition = new Vector2(random.Next(-150, 150), random.Next(-300, 300)),
            node => node.Alpha = random.Next(3) / 2f,
            node => node.Active = !node.Active,
            node => node.Clips = !node.Clips,
            node => node.Background = Color.FromRgb((uint)random.Next()),
            node => node.Foreground = Color.FromRgb((uint)random.Next()),
            node => node.Width = random.Next(20, 400),
            node => node.MoveToFirst(),
            node => node.MoveToLast(),
            node => node.Add(new Label($"Text {random.Next()}") { Align = TextAlign.Center }),
            node => node.DestroyChildren(),
        ];
        root.Children = [.. Enumerable.Range(0, 8).Select(_ => new Node { Width = 120, Height = 90, Background = Color.White })];
        Render(repaintAll: true);

        for (var step = 0; step < 300; step++)
        {
            changes[random.Next(changes.Length)](root.Children[random.Next(root.Children.Count)]);
            _app.Frames();
            Render();
            var patched = Pixels();
            Render(repaintAll: true);
            Assert.True(patched.AsSpan().SequenceEqual(Pixels()), $"Step {step} left stale pixels.");
        }
    }

    [Fact]
    public void A_still_screen_paints_and_allocates_nothing_even_with_motion_under_a_cover()
    {
        _app.Show(new Node { new Spinner(), new Node { Background = Color.Black }, new Label("Still") });
        Render(repaintAll: true);
        _app.Frames();
        Render();

        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        _app.Frames();
        var damage = App.Renderer.Render(_window);

        Assert.Equal(allocatedBefore, GC.GetAllocatedBytesForCurrentThread());
        Assert.Empty(damage);
    }

    [Fact]
    public void A_node_on_no_canvas_can_be_captured_encoded_and_decoded()
    {
        var card = new Column { new Node { Height = 10, Background = Color.FromRgb(0xFF0000) }, new Spacer() };

        var png = App.Renderer.Capture(card, new Vector2(40, 20), pixelsPerUnit: 2).EncodePng();

        using var bitmap = SKBitmap.Decode(png);
        Assert.Equal((SKColors.Red, SKColors.Black), (bitmap.GetPixel(5, 5), bitmap.GetPixel(5, 35)));
        Assert.Equal(new Vector2(80, 40), Sprite.Decode(png)?.Size);
        Assert.Null(Sprite.Decode(png[..^40]));
    }

    private void Render(bool repaintAll = false) => App.Renderer.Render(_window, repaintAll);

    private byte[] Pixels()
    {
        using var pixels = _window.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
