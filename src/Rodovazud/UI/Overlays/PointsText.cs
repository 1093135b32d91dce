/*
 * Builds a glow and a label for one score change and animates them from the constructor. Both
 * start at scale zero, so nothing shows before the sequence runs.
 */
namespace Rodovazud.UI;

/// <summary>A change of score that pops up, stays a moment and destroys itself.</summary>
public sealed class PointsText : Node
{
    private const float ScaleDuration = 0.2f;
    private const float DisplayInterval = 0.5f;

    public PointsText(int points)
    {
        Anchors = Anchors.Center;
        // Zero is treated like a loss: pink, and without a plus sign.
        var (glowColor, borderColor) = points > 0
            ? (KelvoSwatch.BrandPurple, KelvoSwatch.PurpleDark60)
            : (KelvoSwatch.BrandPink, KelvoSwatch.PinkDark60);
        var glow = Add(new Image(TableArt.Sprite("points_glow")) { Color = glowColor, Scale = Vector2.Zero });
        var text = Add(new Label((points > 0 ? "+" : "") + points.Grouped(), TextStyle.Title)
        {
            Align = TextAlign.Center, Outline = new Stroke(borderColor, 2), Scale = Vector2.Zero,
        });

        // Grows until 0.2 seconds, holds until 0.7 and has shrunk away by 0.9, when the node is
        // destroyed.
        new Sequence(this)
            .Insert(0, text.ScaleTo(1, ScaleDuration).SetEase(Ease.OutBack))
            .Insert(0, glow.ScaleTo(1, ScaleDuration))
            .Insert(ScaleDuration + DisplayInterval, text.ScaleTo(0, ScaleDuration))
            .Insert(ScaleDuration + DisplayInterval, glow.ScaleTo(0, ScaleDuration))
            .OnComplete(Destroy);
    }
}
