/*
 * Pins down how an AnimationController steps, ends and rests, and checks the easing curves at
 * known points. The first two tests call Update by hand with chosen times and need no app. The
 * third lets a node drive the animation and compares App.Stage.Updated with its value from before
 * the node was added, to see that an animation at rest adds no work.
 */
namespace Zarvo.Kelvo.Tests;

public sealed class AnimationTests
{
    [Fact]
    public void The_last_step_is_announced_before_it_is_clamped()
    {
        // At 0.5 seconds forwards, a step of 0.3 adds 0.6. Subscribers therefore see 0 on
        // subscribing, then 0.6, 1.2 and the clamped 1, and must cope with a value above 1.
        var animation = new AnimationController(0, 0.5f, 0.25f);
        var seen = new List<float>();
        animation.Progress.Subscribe(seen.Add);
        animation.Forward();
        animation.Update(0.3f);
        animation.Update(0.3f);
        Assert.Equal([0, 0.6f, 1.2f, 1], seen);
        Assert.Equal(AnimationStatus.Completed, animation.CurrentStatus);
    }

    [Fact]
    public void No_duration_jumps_to_the_end_even_when_no_time_passed()
    {
        // Time passed over duration would be 0 / 0 here, yet one update has to reach the end in
        // either direction.
        var animation = new AnimationController(0, 0, 0);
        animation.Forward();
        animation.Update(0);
        Assert.Equal(1, animation.Progress.Value);
        animation.Reverse();
        animation.Update(0);
        Assert.Equal((0, AnimationStatus.Dismissed), (animation.Progress.Value, animation.CurrentStatus));
    }

    [Fact]
    public void A_driven_animation_at_rest_is_passed_by_and_runs_again_once_set_going()
    {
        using var app = new TestApp();
        app.Frames(2);
        var others = App.Stage.Updated;
        var animation = new AnimationController(0, 0.5f, 0.5f);
        var node = App.Stage.Add(new Node());
        node.Drive(animation);
        app.Frames(2);
        Assert.Equal(others, App.Stage.Updated);

        animation.Forward();
        app.Wait(0.25);
        Assert.InRange(animation.Progress.Value, 0.45f, 0.55f);
        app.Wait(0.5);
        Assert.Equal((1, AnimationStatus.Completed), (animation.Progress.Value, animation.CurrentStatus));
        Assert.Equal(others, App.Stage.Updated);

        // The animation is reversed while its node is inactive, so the start must be noticed once
        // the node is active again.
        node.Active = false;
        animation.Reverse();
        app.Frames();
        node.Active = true;
        app.Wait(0.75);
        Assert.Equal((0, AnimationStatus.Dismissed), (animation.Progress.Value, animation.CurrentStatus));
    }

    /// <summary>
    /// Two rows worked out: Interval gives (0.75 - 0.5) / (1 - 0.5) = 0.5, and the quadratic curve
    /// gives 1 - 2 * 0.25 * 0.25 = 0.875. The empty interval from 0.5 to 0.5 counts as finished and
    /// gives 1.
    /// </summary>
    [Fact]
    public void The_curves_pass_through_their_known_points()
    {
        (float Actual, float Expected)[] points =
        [
            (Easing.Interval(0.5f, 1, 0.75f), 0.5f),
            (Easing.Interval(0.5f, 0.5f, 0.5f), 1),
            (Easing.Quadratic.InOut(0.75f), 0.875f),
            (Easing.Quintic.Out(0.5f), 0.96875f),
            (Easing.Cubic.InOut(0.25f), 0.0625f),
            (Easing.Exponential.Out(1), 1),
            (Easing.Circular.Out(0.4f), 0.8f),
            (Easing.Elastic.Out(0.2f), 1.25f),
            (Easing.Back.In(0.3f), -0.0802f),
            (Easing.Back.InOut(0.75f), 1.0997f),
            (Easing.Bounce.Out(0.5f), 0.7656f),
        ];
        Assert.All(points, point => Assert.Equal(point.Expected, point.Actual, 0.0001f));
    }
}
