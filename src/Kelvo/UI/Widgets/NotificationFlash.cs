namespace Zarvo.Kelvo.UI;

/// <summary>The pulsing dot that marks something new, in its parent's top right corner.</summary>
public sealed class NotificationFlash : Node
{
    public NotificationFlash(float size = 10)
    {
        Width = Height = size;
        Anchors = Anchors.At(1, 1);
        AnchoredPosition = new Vector2(-size / 2);
        Background = KelvoSwatch.PinkLight80;
        CornerRadius = Corners.Round;
        TakesHits = false;
    }

    protected override void OnUpdate(float deltaTime) => Alpha = 1 - 0.5f * MathF.Pow((float)Math.Sin(App.Clock.Time * Math.PI * 0.7), 2);
}
