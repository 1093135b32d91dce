using SkiaSharp;

namespace Pellora.Engine;

/// <summary>Turns the stage into pixels, repainting only the part of the screen that changed.</summary>
public sealed class Renderer(Application application) : IDisposable
{
    private readonly Painter _painter = new();
    private readonly Dictionary<Node, int> _placesBefore = [];
    private DisplayList _shown = new();
    private DisplayList _next = new();

    /// <summary>Brings a canvas that holds the last result up to date, and returns the pixels it touched (y down).</summary>
    public SKRectI Render(SKCanvas canvas, bool repaintAll = false)
    {
        if (!application.Stage.NeedsRender && !repaintAll)
            return SKRectI.Empty;
        application.Stage.LayOut();
        application.Stage.NeedsRender = false;
        Flatten(_next);
        var damage = repaintAll ? ScreenPixels : Differences(_shown.Items, _next.Items);
        (_shown, _next) = (_next, _shown);
        _next.Reset(ScreenPixels);
        if (!damage.IsEmpty)
            _shown.Paint(canvas, _painter, damage);
        return damage;
    }

    /// <summary>The nodes that paint something on the screen right now, back to front, with their inherited alpha.</summary>
    public IReadOnlyList<(Node Node, float Alpha)> PaintedNodes() => [.. Flatten(new DisplayList()).Items.Select(item => (item.Node, item.State.Alpha))];

    /// <summary>A picture of the whole screen.</summary>
    public Sprite Capture() => PaintOffScreen(Flatten(new DisplayList()), ScreenPixels);

    /// <summary>An opaque picture of a node that is on no canvas, laid out at a size in units.</summary>
    public Sprite Capture(Node node, Vector2 size, float pixelsPerUnit)
    {
        var pixels = SKRectI.Create((int)MathF.Round(size.X * pixelsPerUnit), (int)MathF.Round(size.Y * pixelsPerUnit));
        node.Arrange(new Rect(Vector2.Zero, size));
        var list = new DisplayList();
        list.Reset(pixels);
        list.AddTree(node, Matrix3x2.CreateTranslation(node.Pivot * size) * Matrix3x2.CreateScale(pixelsPerUnit), application.Theme.Text);
        return PaintOffScreen(list, pixels);
    }

    public void Dispose() => _painter.Dispose();

    private SKRectI ScreenPixels => SKRectI.Create((int)application.Screen.Width, (int)application.Screen.Height);

    private DisplayList Flatten(DisplayList list)
    {
        list.Reset(ScreenPixels);
        var canvases = application.Stage.Canvases;
        for (var index = 0; index < canvases.Count; index++)
        {
            if (canvases[index].Visible)
                list.AddTree(canvases[index], canvases[index].ScreenMatrix, application.Theme.Text);
        }
        return list;
    }

    private Sprite PaintOffScreen(DisplayList list, SKRectI pixels)
    {
        using var surface = SKSurface.Create(Sprite.PixelFormat(pixels.Width, pixels.Height));
        list.Paint(surface.Canvas, _painter, pixels);
        return Sprite.FromImage(surface.Snapshot());
    }

    /// <summary>The box around every item that came, went, changed or moved behind one that it was in front of.</summary>
    private SKRectI Differences(List<DisplayList.Item> before, List<DisplayList.Item> after)
    {
        var damage = SKRectI.Empty;
        for (var index = 0; index < before.Count; index++)
            _placesBefore[before[index].Node] = index;

        var frontmostKept = -1;
        foreach (var item in after)
        {
            if (_placesBefore.TryGetValue(item.Node, out var place) && place > frontmostKept && item.LooksLike(before[place]))
            {
                frontmostKept = place;
                _placesBefore.Remove(item.Node);
            }
            else
            {
                damage = Join(damage, item.Bounds);
            }
        }
        foreach (var place in _placesBefore.Values)
            damage = Join(damage, before[place].Bounds);
        _placesBefore.Clear();
        return damage;
    }

    private static SKRectI Join(SKRectI damage, SKRectI more) => damage.IsEmpty ? more : SKRectI.Union(damage, more);
}
