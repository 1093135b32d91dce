namespace Rodovazud.UI;

/// <summary>What plays behind the win popup: two pulsing glows, falling stars, and fireworks first for a very high score.</summary>
public sealed class StarsEffectView : Node
{
    private const float FireworksLead = 1.5f;

    private readonly Image[] _glows = [Glow("win_glow_top", VAlign.Top), Glow("win_glow_bottom", VAlign.Bottom)];
    private readonly List<Tween> _running = [];

    public StarsEffectView()
    {
        var stars = new ParticleEffect
        {
            Sheet = TableArt.Sprite("stars"),
            Columns = 3,
            RandomStartFrame = true,
            Tints = [KelvoSwatch.BrandYellow, KelvoSwatch.PinkLight60, KelvoSwatch.PurpleLight60, KelvoSwatch.GreyWhite],
            Size = (12, 26),
            Spin = (-140, 140),
        };
        FireworkStars = new(stars with
        {
            Burst = 140,
            Source = new Rect(0.4f, 0.65f, 0.2f, 0.1f),
            Speed = (240, 760),
            Lifetime = (1.4f, 2.4f),
            Gravity = 200,
            Drag = 2,
        });
        FallingStars = new(stars with
        {
            Rate = 12,
            Source = new Rect(0, 1.02f, 1, 0),
            Direction = (260, 280),
            Speed = (70, 150),
            Lifetime = (4, 6),
            Gravity = 8,
        });
        Children = [.. _glows, FallingStars, FireworkStars];
    }

    public ParticleSystem FireworkStars { get; }
    public ParticleSystem FallingStars { get; }

    public void PlayEffects(StarsEffectViewModel viewModel)
    {
        StopEffects();
        foreach (var glow in _glows)
        {
            glow.Alpha = 1;
            var pulse = new Sequence(glow).Append(glow.FadeTo(0.6f, 1)).Append(glow.FadeTo(1, 1));
            _running.Add(pulse.SetEase(Ease.InOutSine).SetLoops(Tween.Forever));
        }

        if (viewModel.OverPointsThreshold)
            FireworkStars.Play();
        _running.Add(new Sequence(this).InsertCallback(viewModel.OverPointsThreshold ? FireworksLead : 0, FallingStars.Play));
    }

    public void StopEffects()
    {
        _running.ForEach(tween => tween.Kill());
        _running.Clear();
        FireworkStars.Stop(clear: true);
        FallingStars.Stop(clear: true);
    }

    // A glow spans the screen and is first needed in the popup's first frame, which has much else to paint: in bands, its
    // rows are rasterised on several cores at once.
    private static Image Glow(string name, VAlign edge) =>
        new(TableArt.Sprite(name)) { Fit = ImageFit.Stretch, Height = 220, VAlign = edge, IsBanded = true };
}
