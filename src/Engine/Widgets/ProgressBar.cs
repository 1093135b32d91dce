namespace Pellora.Engine;

/// <summary>A rounded track that fills from the left.</summary>
public class ProgressBar : Graphic
{
    public ProgressBar()
    {
        Height = 8;
        Background = App.Theme.Raised;
        CornerRadius = Corners.Round;
        TakesHits = false;
    }

    /// <summary>From 0 to 1; anything beyond is drawn as the nearer end.</summary>
    public float Value { get; set => SetAppearance(ref field, value); }

    public Fill Fill { get; set => SetAppearance(ref field, value); } = App.Theme.Accent;

    protected override void Draw(Painter painter)
    {
        if (Value > 0)
            painter.FillRect(LocalRect with { Width = Math.Min(Size.X, Math.Max(Size.Y, Size.X * Value)) }, Fill, CornerRadius);
    }
}
