namespace Pellora.Engine;

/// <summary>A small rounded tag, such as a balance or a level, with an optional picture before its text.</summary>
public class Pill : Row
{
    public Pill(string text = "", string? picture = null) : base(gap: 4)
    {
        if (picture is not null)
            Picture = Add(new Image(picture, size: 20));
        Label = Add(new Label(text, picture is null ? TextStyle.Caption : TextStyle.Body) { Bold = true, Fit = TextFit.Shrink });
        Height = picture is null ? 24 : 32;
        Padding = new Insets(Left: picture is null ? 10 : 6, Right: 10);
        Background = App.Theme.Surface;
        CornerRadius = Corners.Round;
        ContentHAlign = HAlign.Center;
    }

    public Label Label { get; }
    public Image? Picture { get; }
}
