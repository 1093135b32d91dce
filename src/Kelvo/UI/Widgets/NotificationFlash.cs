namespace Zarvo.Kelvo.UI;

/// <summary>The pulsing dot that marks something new, in its parent's top right corner.</summary>
public sealed class NotificationFlash : Node, ITimedLook
{
    private const int FadeSteps = 12;
    private const double Pace = Math.PI * 0.7;

    // Lands a wake-up just past a step, not just before it.
    private const double StepMargin = 0.001;

    // The angles within half a turn at which the rounded square of the sine crosses from one step to the next, rising, then falling.
    private static readonly double[] Crossings = [.. Enumerable.Range(0, 2 * FadeSteps).Select(index => index < FadeSteps
        ? Math.Asin(Math.Sqrt((index + 0.5) / FadeSteps))
        : Math.PI - Math.Asin(Math.Sqrt((2 * FadeSteps - index - 0.5) / FadeSteps)))];

    public NotificationFlash(float size = 10)
    {
        Width = Height = size;
        Anchors = Anchors.At(1, 1);
        AnchoredPosition = new Vector2(-size / 2);
        Background = KelvoSwatch.PinkLight80;
        CornerRadius = Corners.Round;
        TakesHits = false;
    }

    /// <summary>The badge's alpha at this many seconds of frame time.</summary>
    public static float AlphaAt(double time) => 1 - 0.5f * Step(time) / FadeSteps;

    /// <summary>The seconds from <paramref name="time"/> until the alpha next changes.</summary>
    public static double SecondsToNextStep(double time)
    {
        var angle = time * Pace % Math.PI;
        angle += angle < 0 ? Math.PI : 0;
        foreach (var at in Crossings)
        {
            if (at >= angle)
                return (at - angle) / Pace + StepMargin;
        }
        return (Crossings[0] + Math.PI - angle) / Pace + StepMargin;
    }

    // In steps too fine to see, so that a table with nothing but this on the move is not shown anew sixty times a second;
    // a loop that rests shows the steps between frames without running one.
    protected override void OnUpdate(float deltaTime)
    {
        var toNextStep = ((ITimedLook)this).ShowAt(App.Clock.Time);

        // Out of sight it wakes nobody: whatever hid it is drawn away again, and the frame after that finds it showing.
        if (IsOnScreen)
            App.Clock.ShowIn(this, toNextStep);
    }

    double ITimedLook.ShowAt(double time)
    {
        Alpha = AlphaAt(time);
        return SecondsToNextStep(time);
    }

    private static float Step(double time)
    {
        var sine = (float)Math.Sin(time * Pace);
        return MathF.Round(FadeSteps * sine * sine);
    }
}
