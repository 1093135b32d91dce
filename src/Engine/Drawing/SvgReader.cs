/*
 * Turns SVG text into a recorded Skia picture and its size. Read parses the text, maps the viewBox
 * onto the width and height, and makes one reader, which walks the whole tree to check attributes
 * and collect ids before it draws anything. Draw recurses through groups; Outline makes each shape
 * a path, which is then filled and stroked with colours or with gradients looked up by id. The
 * helpers report what they do not support as a FormatException, which Read turns into an
 * InvalidDataException that names the picture.
 */
using System.Globalization;
using SkiaSharp;

namespace Pellora.Engine;

/// <summary>
/// Reads the part of SVG that the game's art is drawn in: shapes, groups, transforms, clip paths and gradients, styled by attributes.
/// Anything else is refused by name, so that a picture is never quietly drawn wrong.
/// </summary>
internal sealed class SvgReader
{
    /// <summary>
    /// Checked for the whole tree, definitions included. A name added here is merely let through:
    /// it has no effect until some code reads it.
    /// </summary>
    private static readonly HashSet<string> KnownAttributes =
    [
        "id", "xmlns", "viewBox", "x", "y", "width", "height", "d", "points", "cx", "cy", "r", "rx", "ry", "x1", "y1", "x2", "y2",
        "transform", "clip-path", "opacity", "fill", "fill-opacity", "fill-rule", "stroke", "stroke-opacity", "stroke-width",
        "stroke-linecap", "stroke-linejoin", "stroke-dasharray", "gradientUnits", "offset", "stop-color", "stop-opacity",
    ];

    /// <summary>
    /// Complete before drawing starts, so a reference may point further down the text. The first
    /// element with an id keeps it.
    /// </summary>
    private readonly Dictionary<string, SvgElement> _byId = [];
    private readonly SKCanvas _canvas;

    private SvgReader(SvgElement root, SKCanvas canvas)
    {
        _canvas = canvas;
        Index(root);
    }

    private void Index(SvgElement element)
    {
        foreach (var (name, value) in element.Attributes)
        {
            if (!KnownAttributes.Contains(name))
                throw new FormatException($"The attribute {name} is not supported.");
            if (name == "id")
                _byId.TryAdd(value, element);
        }
        foreach (var child in element.Children)
            Index(child);
    }

    /// <exception cref="InvalidDataException">The text is not SVG, or uses more of it than is supported.</exception>
    public static (SKPicture Picture, Vector2 Size) Read(string svg, string name)
    {
        try
        {
            var root = SvgElement.Parse(svg);
            var size = new Vector2(Number(root, "width"), Number(root, "height"));
            var viewBox = Numbers(Text(root, "viewBox"));
            // A missing width or height reads as 0 and a missing viewBox as no numbers, so both
            // end here too.
            if (viewBox is not [var left, var top, > 0 and var width, > 0 and var height] || size is not { X: > 0, Y: > 0 })
                throw new FormatException("It needs a width, a height and a viewBox.");

            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(SKRect.Create(size.X, size.Y));
            // The call made last acts first on a point, so it is shifted and then scaled. With a
            // width of 200 and a viewBox of 10 0 100 50, x = 60 lands at (60 - 10) * 2 = 100.
            canvas.Scale(size.X / width, size.Y / height);
            canvas.Translate(-left, -top);
            new SvgReader(root, canvas).Draw(root);
            return (recorder.EndRecording(), size);
        }
        catch (Exception problem) when (problem is FormatException)
        {
            throw new InvalidDataException($"The picture {name} cannot be read. {problem.Message}", problem);
        }
    }

    private void Draw(SvgElement element)
    {
        // Definitions paint nothing where they stand; clip paths and gradients are reached through
        // Referenced.
        if (element.Name is "defs" or "clipPath" or "linearGradient" or "radialGradient" or "title")
            return;
        var saved = _canvas.Save();
        _canvas.Concat(Transform(element));
        if (Text(element, "clip-path") is { } clip)
            Clip(Referenced(clip));

        // A layer is needed only where the parts of an element overlap.
        var opacity = Number(element, "opacity", 1);
        var isGroup = element.Name is "svg" or "g";
        // A missing fill counts as black, a missing stroke as none. Painted one by one at 0.5, the
        // fill would show through the inner half of the stroke. The layer carries the opacity,
        // which then becomes 1 so that it is not applied twice.
        if (opacity < 1 && (isGroup || (Inherited(element, "fill") != "none" && Inherited(element, "stroke") is not (null or "none"))))
        {
            using var fade = new SKPaint { Color = Color.White.ToSkia(opacity) };
            _canvas.SaveLayer(fade);
            opacity = 1;
        }

        if (isGroup)
        {
            foreach (var child in element.Children)
                Draw(child);
        }
        else
        {
            DrawShape(element, opacity);
        }
        _canvas.RestoreToCount(saved);
    }

    private void DrawShape(SvgElement shape, float opacity)
    {
        using var path = Outline(shape);
        using var fill = Paint(Inherited(shape, "fill") ?? "black", opacity * InheritedNumber(shape, "fill-opacity", 1), path);
        if (fill is not null)
            _canvas.DrawPath(path, fill);

        using var stroke = Paint(Inherited(shape, "stroke") ?? "none", opacity * InheritedNumber(shape, "stroke-opacity", 1), path);
        // Skia draws a stroke of width 0 as a hairline, so it has to be left out here.
        if (stroke is null || InheritedNumber(shape, "stroke-width", 1) is not (> 0 and var width))
            return;
        var dashes = Numbers(Inherited(shape, "stroke-dasharray"));
        // Skia takes only an even number of intervals. Doubling turns 5 2 1 into 5 2 1 5 2 1 and
        // leaves the rhythm of an even list as it was.
        using var dashed = dashes.Length == 0 ? null : SKPathEffect.CreateDash([.. dashes, .. dashes], 0);
        stroke.IsStroke = true;
        stroke.StrokeWidth = width;
        stroke.PathEffect = dashed;
        stroke.StrokeCap = InheritedChoice(shape, "stroke-linecap", SKStrokeCap.Butt);
        stroke.StrokeJoin = InheritedChoice(shape, "stroke-linejoin", SKStrokeJoin.Miter);
        _canvas.DrawPath(path, stroke);
    }

    /// <summary>
    /// Joins the outlines of the direct children, each under its own transform, and narrows the
    /// current clip to them. A group in here is refused by Outline.
    /// </summary>
    private void Clip(SvgElement clipPath)
    {
        using var union = new SKPathBuilder();
        foreach (var shape in clipPath.Children)
        {
            using var outline = Outline(shape);
            union.AddPath(outline, Transform(shape));
        }
        using var path = union.Detach();
        _canvas.ClipPath(path, antialias: true);
    }

    private SKPaint? Paint(string value, float opacity, SKPath shape)
    {
        if (value == "none")
            return null;
        if (!value.StartsWith("url(", StringComparison.Ordinal))
            return new SKPaint { IsAntialias = true, Color = ColorOf(value).ToSkia(opacity) };
        // Tight bounds follow the curve and not its control points, so the gradient spans the
        // shape itself.
        using var shader = Gradient(Referenced(value), shape.TightBounds);
        // White leaves the gradient's colours as they are, and its alpha fades them.
        return new SKPaint { IsAntialias = true, Color = Color.White.ToSkia(opacity), Shader = shader };
    }

    /// <summary>
    /// Splitting url(#sky) at # and ) puts the id, sky, in second place.
    /// </summary>
    private SvgElement Referenced(string url) =>
        _byId.GetValueOrDefault(url.Split('#', ')').ElementAtOrDefault(1) ?? "")
            ?? throw new FormatException($"Nothing is defined for {url}.");

    private static SKShader Gradient(SvgElement gradient, SKRect bounds)
    {
        var stops = gradient.Children.ToArray();
        var colors = Array.ConvertAll(stops, stop => ColorOf(Text(stop, "stop-color") ?? "black").ToSkia(Number(stop, "stop-opacity", 1)));
        var offsets = Array.ConvertAll(stops, stop => Number(stop, "offset"));
        // Without userSpaceOnUse, coordinates are fractions of the shape's bounds: with a left of
        // 10 and a width of 40, 0.5 becomes 30.
        var space = Text(gradient, "gradientUnits") == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top);
        return gradient.Name switch
        {
            "linearGradient" => SKShader.CreateLinearGradient(
                new SKPoint(Number(gradient, "x1"), Number(gradient, "y1")),
                new SKPoint(Number(gradient, "x2", 1), Number(gradient, "y2")),
                colors, offsets, SKShaderTileMode.Clamp, space),
            "radialGradient" => SKShader.CreateRadialGradient(
                new SKPoint(Number(gradient, "cx", 0.5f), Number(gradient, "cy", 0.5f)),
                Number(gradient, "r", 0.5f),
                colors, offsets, SKShaderTileMode.Clamp, space),
            var other => throw new FormatException($"Painting with <{other}> is not supported."),
        };
    }

    private static SKPath Outline(SvgElement shape)
    {
        // Further pairs after M are lines, so the points 0,0 9,0 9,9 become the closed path M0,0
        // 9,0 9,9Z.
        var path = shape.Name switch
        {
            "path" => PathOf(Text(shape, "d")),
            "polygon" => PathOf($"M{Text(shape, "points")}Z"),
            _ => BasicShape(shape),
        };
        path.FillType = Inherited(shape, "fill-rule") == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        return path;
    }

    private static SKPath PathOf(string? data) =>
        SKPath.ParseSvgPathData(data ?? "") ?? throw new FormatException($"The path {data} is malformed.");

    private static SKPath BasicShape(SvgElement shape)
    {
        // r wins over rx, and a lone rx or ry serves both ways: only ry = 3 gives 3 and 3.
        var radiusX = Number(shape, "r", Number(shape, "rx", Number(shape, "ry")));
        var radiusY = Number(shape, "ry", radiusX);
        using var builder = new SKPathBuilder();
        switch (shape.Name)
        {
            case "rect":
                var rect = SKRect.Create(Number(shape, "x"), Number(shape, "y"), Number(shape, "width"), Number(shape, "height"));
                builder.AddRoundRect(rect, Math.Min(radiusX, rect.Width / 2), Math.Min(radiusY, rect.Height / 2));
                break;
            case "circle" or "ellipse":
                builder.AddOval(SKRect.Create(Number(shape, "cx") - radiusX, Number(shape, "cy") - radiusY, 2 * radiusX, 2 * radiusY));
                break;
            default:
                throw new FormatException($"The element <{shape.Name}> is not supported.");
        }
        return builder.Detach();
    }

    private static SKMatrix Transform(SvgElement element)
    {
        var matrix = SKMatrix.Identity;
        var steps = Text(element, "transform") ?? "";
        foreach (var step in steps.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var parts = step.Split('(');
            // The step written last acts first on a point: translate(10 0) scale(2) takes x = 3 to
            // 6 and then to 16. SVG lists a matrix by columns and SKMatrix takes it by rows, hence
            // the order a, c, e, b, d, f.
            matrix = matrix.PreConcat((parts[0].Trim(' ', ','), Numbers(parts[^1])) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
                _ => throw new FormatException($"The transform {step}) is not supported."),
            });
        }
        return matrix;
    }

    private static Color ColorOf(string text) =>
        Color.TryParseHtml(text, out var color) ? color : throw new FormatException($"{text} is no colour.");

    private static string? Text(SvgElement element, string attribute) => element[attribute];

    private static string? Inherited(SvgElement? element, string attribute) =>
        element is null ? null : Text(element, attribute) ?? Inherited(element.Parent, attribute);

    /// <summary>
    /// The fallback is for a missing attribute only. Text such as 10px makes Parse throw, and the
    /// picture is refused.
    /// </summary>
    private static float Number(SvgElement element, string attribute, float fallback = 0) =>
        Text(element, attribute) is { } text ? Parse(text) : fallback;

    private static float InheritedNumber(SvgElement element, string attribute, float fallback) =>
        Inherited(element, attribute) is { } text ? Parse(text) : fallback;

    private static T InheritedChoice<T>(SvgElement element, string attribute, T fallback) where T : struct, Enum =>
        Enum.TryParse(Inherited(element, attribute), ignoreCase: true, out T choice) ? choice : fallback;

    /// <summary>
    /// A minus sign may be all that parts two numbers, as in 10-5, so a space is put before it.
    /// Null gives an empty array.
    /// </summary>
    private static float[] Numbers(string? text) =>
        Array.ConvertAll(text?.Replace("-", " -").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [], Parse);

    private static float Parse(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
