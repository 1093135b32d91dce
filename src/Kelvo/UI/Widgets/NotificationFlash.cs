namespace Zarvo.Kelvo.UI;

/// <summary>The pulsing dot that marks something new, in its parent's top right corner.</summary>
public sealed class NotificationFlash : Node
{
    private const int FadeSteps = 12;

    public NotificationFlash(float size = 10)
    {
        Width = Height = size;
        Anchors = Anchors.At(1, 1);
        AnchoredPosition = new Vector2(-size / 2);
        Background = KelvoSwatch.PinkLight80;
        CornerRadius = Corners.Round;
        TakesHits = false;
    }

    // In steps too fine to see, so that a table with nothing but this on the move is not shown anew sixty times a second.
    protected override void OnUpdate(float deltaTime) =>
        Alpha = 1 - 0.5f * MathF.Round(FadeSteps * MathF.Pow((float)Math.Sin(App.Clock.Time * Math.PI * 0.7), 2)) / FadeSteps;
}
