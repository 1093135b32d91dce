/*
 * Loads a burst's design once by name and, on each Setup, has the controller request one child
 * Particle for every entry in it.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>Shows a burst around its centre.</summary>
public sealed class ParticleEngine : Node
{
    private readonly ParticlePositions _particlePositions;

    /// <param name="design">A file of Data/Bursts.</param>
    public ParticleEngine(string design)
    {
        _particlePositions = ParticlePositions.Load(design);
        Height = 250;
    }

    public void Setup(ParticleEngineController controller, IReadOnlyList<ParticleSpriteMap> spriteMap)
    {
        // Without this, a second Setup would leave the earlier pictures among the children.
        DestroyChildren();
        controller.GenerateParticles(_particlePositions, spriteMap, CreateParticle);
    }

    private Particle CreateParticle() => Add(new Particle());
}
