namespace Zarvo.Kelvo.UI;

/// <summary>A balance behind its currency's picture, with optional plus and notification marks.</summary>
public sealed class BalancePill : Button
{
    /// <param name="currency">A picture of Images/Currency. The pill is named after it: "cube_pill".</param>
    public BalancePill(string currency)
    {
        Name = currency + "_pill";
        Height = 32;
        MinWidth = 68;
        CornerRadius = Corners.Round;
        Background = KelvoSwatch.Grey90;
        Picture = new Image("Images/Currency/" + currency, size: 20) { Children = [Plus] };
        Children = [new Row(gap: 4) { Padding = new Insets(Left: 6, Right: 7), Children = [Picture, Label] }, Notification];
    }

    public Image Picture { get; }

    public Label Label { get; } = new() { Bold = true, Fit = TextFit.Shrink };

    public Image Plus { get; } = new("Images/Hub/plus_mark", size: 12) { Anchors = Anchors.At(0.9f, 0.1f), Active = false };

    public NotificationFlash Notification { get; } = new() { Active = false };
}
