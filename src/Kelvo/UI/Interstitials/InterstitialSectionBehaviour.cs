namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>A burst of particles in a glow, above a column of information.</summary>
public class InterstitialSectionBehaviour : Column
{
    private readonly Image _blurFader;
    private readonly ParticleEngine _particleEngine;

    /// <param name="glow">The colour of the light behind the burst.</param>
    /// <param name="burst">A file of Data/Bursts.</param>
    public InterstitialSectionBehaviour(Color glow, string burst = "Pair") : base(gap: 16)
    {
        _blurFader = InterstitialLayout.Glow(glow);
        _particleEngine = new ParticleEngine(burst);
        Children = [new Node { _blurFader, _particleEngine }, Information];
    }

    public Column Information { get; } = new(gap: 8);

    public void Setup(
        ContentsFaderController blur, ParticleEngineController particles,
        IReadOnlyList<ParticleSpriteMap> sprites, ContentsFaderController information)
    {
        _blurFader.Bind(blur);
        _particleEngine.Setup(particles, sprites);
        Information.BindReveal(information);
    }
}
