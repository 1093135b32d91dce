/*
 * Animates a node's properties by wrapping a read and a write of each in a ValueTween. The read
 * runs once, when the tween first applies a share, and later steps blend from that stored start to
 * the target. Creating a tween also hands it to the runner, so a call here is enough to start it.
 */
namespace Pellora.Engine;

/// <summary>The tweens of a node. Durations are in seconds, and positions are anchored positions.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 position, float duration) => new ValueTween<Vector2>(
        node, duration, () => node.AnchoredPosition, (from, share) => node.AnchoredPosition = Vector2.Lerp(from, position, share));

    /// <summary>
    /// Writes one axis and reads the other back at each step, so a MoveYTo can run beside it,
    /// whereas MoveTo writes both.
    /// </summary>
    public static Tween MoveXTo(this Node node, float x, float duration) =>
        node.TweenTo(() => node.AnchoredPosition.X, value => node.AnchoredPosition = node.AnchoredPosition with { X = value }, x, duration);

    public static Tween MoveYTo(this Node node, float y, float duration) =>
        node.TweenTo(() => node.AnchoredPosition.Y, value => node.AnchoredPosition = node.AnchoredPosition with { Y = value }, y, duration);

    public static Tween ScaleTo(this Node node, float scale, float duration) => new ValueTween<Vector2>(
        node, duration, () => node.Scale, (from, share) => node.Scale = Vector2.Lerp(from, new Vector2(scale), share));

    public static Tween ScaleXTo(this Node node, float scale, float duration) =>
        node.TweenTo(() => node.Scale.X, value => node.Scale = node.Scale with { X = value }, scale, duration);

    public static Tween RotateTo(this Node node, float degrees, float duration) =>
        node.TweenTo(() => node.Rotation, value => node.Rotation = value, degrees, duration);

    public static Tween FadeTo(this Node node, float alpha, float duration) =>
        node.TweenTo(() => node.Alpha, value => node.Alpha = value, alpha, duration);

    /// <summary>
    /// An image without a colour starts from white, which leaves the picture's colours as they are.
    /// </summary>
    public static Tween TintTo(this Image image, Color color, float duration) => new ValueTween<Color>(
        image, duration, () => image.Color ?? Color.White, (from, share) => image.Color = Color.Lerp(from, color, share));

    /// <summary>Tweens any number for as long as the node lives.</summary>
    public static Tween TweenTo(this Node node, Func<float> read, Action<float> write, float to, float duration) =>
        new ValueTween<float>(node, duration, read, (from, share) => write(float.Lerp(from, to, share)));

    /// <summary>Jolts to and fro <paramref name="vibrato"/> times a second, up to <paramref name="randomness"/>° off.</summary>
    public static Tween Shake(this Node node, float duration, float strength, int vibrato, float randomness, bool fadeOut = true)
    {
        var jolts = Math.Max(2, (int)(vibrato * duration));
        // The first and last offsets stay zero, so the node leaves from rest and returns to it.
        // With vibrato 10 over 0.5 seconds there are 5 jolts, and the four offsets between are
        // scaled by 1, 0.8, 0.6 and 0.4 when fading.
        var offsets = new Vector2[jolts + 1];
        var degrees = App.Random.NextSingle() * 360;
        for (var i = 1; i < jolts; i++)
        {
            var (sin, cos) = float.SinCosPi(degrees / 180);
            offsets[i] = new Vector2(cos, sin) * strength * (fadeOut ? 1 - (i - 1f) / jolts : 1);
            // Half a turn sends the next jolt to the other side, give or take the random part.
            degrees += 180 + (2 * App.Random.NextSingle() - 1) * randomness;
        }

        return new ValueTween<Vector2>(node, duration, () => node.AnchoredPosition, (rest, share) =>
        {
            // At share 1 the product equals jolts; the clamp keeps jolt + 1 inside the array and
            // lets the blend reach the last offset.
            var jolt = Math.Clamp((int)(share * jolts), 0, jolts - 1);
            node.AnchoredPosition = rest + Vector2.Lerp(offsets[jolt], offsets[jolt + 1], share * jolts - jolt);
        }).SetEase(Ease.Linear);
    }
}
