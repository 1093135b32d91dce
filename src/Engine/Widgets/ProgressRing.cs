namespace Pellora.Engine;

/// <summary>A circular track that fills clockwise.</summary>
public class ProgressRing : Graphic
{
    /// <summary>The share of the <see cref="Sweep"/> that is filled.</summary>
    public float Value { get; set => SetAppearance(ref field, value); }

    /// <summary>Degrees clockwise from the top.</summary>
    public float StartAngle { get; set => SetAppearance(ref field, value); }

    /// <summary>The length of the track in degrees.</summary>
    public float Sweep { get; set => SetAppearance(ref field, value); } = 360;

    public float Thickness { get; set => SetAppearance(ref field, value); } = 4;
    public Color Color { get; set => SetAppearance(ref field, value); } = App.Theme.Accent;
    public Color TrackColor { get; set => SetAppearance(ref field, value); } = App.Theme.Raised;

    protected override void Draw(Painter painter)
    {
        painter.DrawArc(LocalRect, StartAngle, Sweep, new Stroke(TrackColor, Thickness));
        if (Value > 0)
            painter.DrawArc(LocalRect, StartAngle, Sweep * Math.Min(Value, 1), new Stroke(Color, Thickness));
    }
}
