namespace Zarvo.Kelvo.UI;

/// <summary>The experience ring, with a marker at the end of its fill. What is added to it lies inside the ring.</summary>
public sealed class XpProgressBar : ProgressRing, IView<XpProgressBarController>
{
    private XpProgressBarController? _controller;

    public XpProgressBar(float size = 120)
    {
        Width = Height = size;
        StartAngle = 140;
        Thickness = Math.Max(3, size / 20);
        Color = KelvoSwatch.BrandGreen;
        TrackColor = KelvoSwatch.Lighten80;
        Marker.Width = Marker.Height = Math.Max(14, size / 6);
    }

    public Image Marker { get; } = new("Images/Currency/xp") { Anchors = Anchors.Center };

    public void Setup(XpProgressBarController controller)
    {
        _controller = controller;
        Add(Marker);
        this.Bind(controller.Progress, progress =>
        {
            Value = progress - MathF.Floor(progress);
            PlaceMarker();
        });
    }

    protected override void OnUpdate(float deltaTime) => _controller?.Update(deltaTime);

    protected override void OnResized() => PlaceMarker();

    private void PlaceMarker()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(StartAngle + 360 * Value));
        Marker.AnchoredPosition = new Vector2(sin, cos) * (Size.X - Thickness) / 2;
    }
}
