namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>A burst of particles as the popup opens, and a gentle fall of them for as long as it stays.</summary>
public sealed class LiveOpsParticleSystemView : Node, IView<LiveOpsParticleSystemViewController>
{
    private bool _isPlaying;

    public void Setup(LiveOpsParticleSystemViewController controller)
    {
        (Width, Height, IgnoreLayout) = (controller.Width, controller.Height, controller.IgnoreLayout);
        if (controller.TextureSprite is not { } sheet)
            return;

        var particles = new ParticleEffect
        {
            Sheet = sheet,
            Columns = controller.TextureTile.X,
            Rows = controller.TextureTile.Y,
            RandomStartFrame = true,
            Tints = [controller.TextureColor],
            Size = (8, 16),
            Spin = (-200, 200),
        };
        var burst = particles with { Burst = 40, Source = new(0.5f, 0.7f, 0, 0), Direction = (-10, 190), Speed = (200, 480), Drag = 2 };
        var fall = particles with { Rate = 4, Source = new(0, 1, 1, 0), Direction = (250, 290), Speed = (30, 60), Lifetime = (2.5f, 4) };
        Children = [new ParticleSystem(burst with { Gravity = 100, Lifetime = (1, 1.8f) }), new ParticleSystem(fall)];
    }

    // Not before the first layout, which decides where the particles are born.
    protected override void OnResized()
    {
        if (_isPlaying)
            return;
        _isPlaying = true;
        foreach (var emitter in Children.OfType<ParticleSystem>())
            emitter.Play();
    }
}
