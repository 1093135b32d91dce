namespace Pellora.Engine.Tests;

public sealed class TweenTests
{
    [Fact]
    public void A_sequence_runs_its_steps_in_order_each_from_where_the_last_ended()
    {
        using var app = new TestApp();
        var node = new Node();
        var calls = new List<float>();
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
        new Sequence(node).Append(node.FadeTo(0, 1).SetEase(Ease.Linear)).AppendCallback(() => laps++).SetLoops(Tween.Forever);
        var swing = node.RotateTo(100, 1).SetEase(Ease.Linear).SetLoops(4, yoyo: true);

        app.Wait(3.25);
        Assert.Equal(0.75, node.Alpha, tolerance: 0.03);
        Assert.Equal(75, node.Rotation, tolerance: 3);
        node.Destroy();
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
        shake.Kill(complete: true);
        shake.Kill(complete: true);
        app.Wait(1);

        Assert.Equal((new(5, 5), 1), (node.AnchoredPosition, completions));
        Assert.InRange(node.Alpha, 0.5, 0.6);
    }

    [Fact]
    public void Particles_come_in_a_burst_then_at_a_rate_and_die_out_after_the_stop()
    {
        using var app = new TestApp();
        var particles = new ParticleSystem(new() { Sheet = Sprite.Empty, Burst = 20, Rate = 10, Lifetime = (2, 2) });
        app.Show(particles);

        particles.Play();
        app.Wait(1.05);
        Assert.Equal(30, particles.ParticleCount);
        particles.Stop();
        app.Wait(2.1);

        Assert.Equal(0, particles.ParticleCount);
    }
}
