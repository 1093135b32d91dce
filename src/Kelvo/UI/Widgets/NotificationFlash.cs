namespace Zarvo.Kelvo.UI;

/// <summary>The pulsing dot that marks something new, in its parent's top right corner.</summary>
public sealed class NotificationFlash : Node, ITimedLook
{
    private const int FadeSteps = 12;
    private const double Pace = Math.PI * 0.7;

    // Lands a wake-up just past a step, not just before it.
    private const double StepMargin = 0.001;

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
        var step = Step(time);
        var angle = time * Pace % Math.PI;
        var soonest = Math.PI;
        foreach (var edge in (ReadOnlySpan<double>)[(step - 0.5) / FadeSteps, (step + 0.5) / FadeSteps])
        {
            if (edge is <= 0 or >= 1)
                continue;
            var crossing = Math.Asin(Math.Sqrt(edge));
            foreach (var at in (ReadOnlySpan<double>)[crossing, Math.PI - crossing])
            {
                var ahead = ((at - angle) % Math.PI + Math.PI) % Math.PI;
                soonest = Math.Min(soonest, ahead);
            }
        }
        return soonest / Pace + StepMargin;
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

    private static float Step(double time) => MathF.Round(FadeSteps * MathF.Pow((float)Math.Sin(time * Pace), 2));
}
