namespace Zarvo.Kelvo.UI;

/// <summary>The experience ring, with a marker at the end of its fill. What is added to it lies inside the ring.</summary>
public sealed class XpProgressBar : ProgressRing, IView<XpProgressBarController>
{
    private readonly Image _marker = new("Images/Currency/xp") { Anchors = Pellora.Engine.Anchors.Center };
    private XpProgressBarController? _controller;

    public XpProgressBar(float size = 120)
    {
        Width = Height = size;
        StartAngle = 140;
        Thickness = Math.Max(3, size / 20);
        Color = KelvoSwatch.BrandGreen;
        TrackColor = KelvoSwatch.Lighten80;
        _marker.Width = _marker.Height = Math.Max(14, size / 6);
    }

    public void Setup(XpProgressBarController controller)
    {
        _controller = controller;
        Add(_marker);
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
        _marker.AnchoredPosition = new Vector2(sin, cos) * (Size.X - Thickness) / 2;
    }
}
