/*
 * Draws a faint full ring with a 100 degree arc over it, and turns that arc by the time elapsed at
 * each update.
 */
namespace Pellora.Engine;

/// <summary>A turning arc that says "please wait", in the inherited colour.</summary>
public class Spinner : Graphic
{
    private const float DegreesPerSecond = 400;

    private float _angle;

    public Spinner(float size = 32) => Width = Height = size;

    /// <summary>
    /// The remainder keeps the angle below 360; a full turn takes 0.9 seconds.
    /// </summary>
    protected override void OnUpdate(float deltaTime) => SetAppearance(ref _angle, (_angle + DegreesPerSecond * deltaTime) % 360);

    protected override void Draw(Painter painter)
    {
        var stroke = new Stroke(painter.Foreground, Size.X / 9);
        painter.DrawArc(LocalRect, 0, 360, stroke with { Color = stroke.Color.WithAlpha(0.2f) });
        painter.DrawArc(LocalRect, _angle, 100, stroke);
    }
}
