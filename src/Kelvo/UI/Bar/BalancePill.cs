namespace Zarvo.Kelvo.UI;

/// <summary>A balance behind its currency's picture, or under it when there is too little room, with plus and notification marks.</summary>
public sealed class BalancePill : Button
{
    private const float PictureSize = 20;
    private const float PictureRoom = PictureSize + 4;
    private const float StackedPictureSize = 12;

    // A label cannot shrink much further than this.
    private const float SmallestTextScale = 0.75f;

    private readonly Node _tint = new() { IgnoreLayout = true, CornerRadius = Corners.Round, TakesHits = false };

    /// <param name="currency">Names the picture, and the pill after it: "cube_pill".</param>
    /// <param name="isPlain">A white icon for <see cref="Tint"/> to colour, in place of the currency's own picture.</param>
    public BalancePill(string currency, bool isPlain = false)
    {
        Name = currency + "_pill";
        Height = 32;
        MinWidth = 76;
        Padding = new Insets(Left: 6, Right: 7);
        CornerRadius = Corners.Round;
        Background = KelvoSwatch.Grey90;
        Picture = new Image((isPlain ? "Icons/" : "Images/Currency/") + currency, PictureSize) { Children = [Plus] };
        Children = [_tint, Picture, Label, Notification];
    }

    public Image Picture { get; }

    public Label Label { get; } = new() { Bold = true, Fit = TextFit.Shrink };

    public Image Plus { get; } = new("Images/Hub/plus_mark", size: 11) { Anchors = Anchors.At(0.82f, 0.02f), Active = false };

    public NotificationFlash Notification { get; } = new() { Active = false };

    private float TextWidth => Label.Measure(float.PositiveInfinity).X;

    /// <summary>Turns the icon from white to a colour, and fades a ground of that colour in.</summary>
    public void Tint(Color color, float progress)
    {
        Picture.Color = Color.Lerp(KelvoSwatch.GreyWhite, color, progress);
        (_tint.Background, _tint.Border, _tint.Alpha) = (color.WithAlpha(0.14f), new Stroke(color.WithAlpha(0.5f)), progress);
    }

    protected override Vector2 MeasureContent(float availableWidth) => new(PictureRoom + TextWidth, PictureSize);

    protected override void ArrangeContent(Rect area)
    {
        var isStacked = PictureRoom + TextWidth * SmallestTextScale > area.Width;
        Picture.Scale = new Vector2(isStacked ? StackedPictureSize / PictureSize : 1);
        if (isStacked)
        {
            var textRoom = new Insets(Top: StackedPictureSize).Shrink(area);
            Place(Picture, Rect.Around(new Vector2(area.Center.X, textRoom.Top + 3), new Vector2(PictureSize)));
            Place(Label, textRoom, HAlign.Center);
        }
        else
        {
            Place(Picture, area, HAlign.Left);
            Place(Label, new Insets(Left: PictureRoom).Shrink(area));
        }
    }
}
