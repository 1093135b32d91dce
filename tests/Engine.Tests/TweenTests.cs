/*
 * Drives tweens, sequences, looks and particles by moving a TestApp's time with Wait, Frames or
 * Await, then reads the node or system they act on. The app is created before the nodes and tweens
 * that run in it. Values read in mid-flight get a tolerance or a range, because a frame need not
 * fall exactly on the asked time, while end values are compared exactly.
 */
using SkiaSharp;

namespace Pellora.Engine.Tests;

public sealed class TweenTests
{
    [Fact]
    public void A_sequence_runs_its_steps_in_order_each_from_where_the_last_ended()
    {
        using var app = new TestApp();
        var node = new Node();
        var calls = new List<float>();
        // The steps take 3 s: a move, a pause and a second move. At 2.5 s the linear second move
        // is halfway from 100 to 200, hence 150. The callback inserted at 0 is added last but runs
        // first, so -1 comes before 100 in the list.
        var sequence = new Sequence(node)
            .Append(node.MoveXTo(100, 1))
            .AppendCallback(() => calls.Add(node.AnchoredPosition.X))
            .AppendInterval(1)
            .Append(node.MoveXTo(200, 1).SetEase(Ease.Linear))
            .InsertCallback(0, () => calls.Add(-1));

        app.Wait(2.5);
        Assert.Equal(150, node.AnchoredPosition.X, tolerance: 3);
        app.Await(sequence.WaitForCompletion());

        Assert.Equal(200, node.AnchoredPosition.X);
        Assert.Equal([-1, 100], calls);
    }

    [Fact]
    public void Loops_restart_or_run_back_until_the_node_is_destroyed()
    {
        using var app = new TestApp();
        var node = new Node();
        var laps = 0;
        // At 3.25 s the fade has restarted three times and is a quarter through its fourth lap, so
        // alpha is 0.75. The swing runs 0 to 100 and back, so its fourth leg starts at 100 and has
        // come down to 75.
        new Sequence(node).Append(node.FadeTo(0, 1).SetEase(Ease.Linear)).AppendCallback(() => laps++).SetLoops(Tween.Forever);
        var swing = node.RotateTo(100, 1).SetEase(Ease.Linear).SetLoops(4, yoyo: true);

        app.Wait(3.25);
        Assert.Equal(0.75, node.Alpha, tolerance: 0.03);
        Assert.Equal(75, node.Rotation, tolerance: 3);
        node.Destroy();
        // Two more seconds would add laps and finish the swing's last leg if destroying the node
        // did not end both.
        app.Wait(2);

        Assert.Equal((3, false), (laps, swing.IsPlaying));
    }

    [Fact]
    public void Killing_leaves_a_tween_where_it_is_or_completes_it_once()
    {
        using var app = new TestApp();
        var node = new Node { AnchoredPosition = new(5, 5) };
        var completions = 0;
        var fade = node.FadeTo(0, 1).OnComplete(() => completions++);
        var shake = node.Shake(1, strength: 4, vibrato: 30, randomness: 90).OnComplete(() => completions++);
        app.Wait(0.25);
        Assert.NotEqual(new(5, 5), node.AnchoredPosition);

        fade.Kill();
        // Completing the shake puts the node back at (5, 5) and counts one completion. The second
        // call finds it finished and adds nothing, and the plain kill of the fade counts none.
        shake.Kill(complete: true);
        shake.Kill(complete: true);
        app.Wait(1);

        Assert.Equal((new(5, 5), 1), (node.AnchoredPosition, completions));
        // A linear fade would stand at 0.75 after a quarter of its time; with no ease set it drops
        // faster at the start. The extra second waited after the kill must not have moved it on.
        Assert.InRange(node.Alpha, 0.5, 0.6);
    }

    // The other game runs a frame wherever the first shows a step between frames.
    [Fact]
    public void A_look_takes_its_steps_between_frames_as_frames_would_and_ends_in_the_frame_at_its_end()
    {
        using var app = new TestApp();
        using var other = new TestApp();
        using var window = SKSurface.Create(new SKImageInfo(375, 667));
        var (node, twin) = (app.Show(new Node { Width = 10, Height = 10 }), other.Show(new Node { Width = 10, Height = 10 }));
        var clock = app.Application.Clock;
        // Two apps are alive and the tween calls name neither, so the owner is made current before
        // each tween is created.
        app.Application.MakeCurrent();
        var look = node.MoveXTo(100, 0.5f).AsLook();
        other.Application.MakeCurrent();
        twin.MoveXTo(100, 0.5f);
        Assert.Equal(clock.UnscaledTime, app.Application.NextFrameDue);

        app.Frames();
        other.Frames();
        app.Application.Renderer.Render(window);
        // Before its first frame the look wanted a frame at once. Once it is running and rendered,
        // the next one is due about a sixtieth of a second later.
        var step = app.Application.NextFrameDue - clock.UnscaledTime;
        Assert.InRange(step, 0.015, 0.02);
        foreach (var seconds in (double[])[0.02, 0.1, 0.3])
        {
            Assert.True(app.Application.ShowLooks(TimeSpan.FromSeconds(seconds)), $"No step was shown at {seconds} s.");
            app.Application.Renderer.Render(window);
            // The times count from the first app's last frame, not from one another. The other app
            // gets just the part it has not yet run: 0.02, then 0.08, then 0.2 s.
            other.Application.Frame(TimeSpan.FromSeconds(seconds - (other.Application.Clock.UnscaledTime - clock.UnscaledTime)));
            Assert.Equal(twin.AnchoredPosition.X, node.AnchoredPosition.X, tolerance: 0.01f);
        }

        // The next frame is due at its end, which shows it there and lets it go.
        Assert.False(app.Application.ShowLooks(TimeSpan.FromSeconds(0.49)), "A step was shown after the end.");
        // The opening frame already used a little of the half second, so 0.49 s more reaches the
        // end.
        app.Application.Frame(TimeSpan.FromSeconds(0.49), rested: TimeSpan.FromSeconds(0.49));
        Assert.Equal((100f, false), (node.AnchoredPosition.X, look.IsPlaying));

        // Something waits for this one, so it runs in frames.
        app.Application.MakeCurrent();
        node.FadeTo(0, 0.5f).AsLook().OnComplete(() => { });
        app.Frames();
        Assert.Equal(clock.UnscaledTime, app.Application.NextFrameDue);
    }

    [Fact]
    public void Particles_come_in_a_burst_then_at_a_rate_and_die_out_after_the_stop()
    {
        using var app = new TestApp();
        var particles = new ParticleSystem(new() { Sheet = Sprite.Empty, Burst = 20, Rate = 10, Lifetime = (2, 2) });
        app.Show(particles);

        particles.Play();
        app.Wait(1.05);
        // The burst gives 20 and 1.05 s at 10 per second gives 10 more. With a lifetime of exactly
        // 2 s none has died yet.
        Assert.Equal(30, particles.ParticleCount);
        particles.Stop();
        // Longer than one lifetime, so even a particle born just before the stop is gone.
        app.Wait(2.1);

        Assert.Equal(0, particles.ParticleCount);
    }
}
