/*
 * Turns a burst's design into particle views and moves them with one animation. GenerateParticles
 * pairs each view with its data in _particles, and AnimateParticles walks that list when the
 * progress changes. A view's state depends on the progress alone, so a reversed animation takes it
 * back along the same path.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>Flies a burst's particles out, and back in, with an animation.</summary>
public sealed class ParticleEngineController : ControllerBase
{
    private readonly List<(IParticle View, ParticleData Data)> _particles = [];
    private readonly AnimationController _animation;

    public ParticleEngineController(AnimationController controller)
    {
        _animation = controller;
        Observe(controller.Progress, AnimateParticles);
    }

    public delegate IParticle GenerateParticleCallback();

    /// <summary>
    /// The first entry of a type wins, and a type with no entry gives null, so its particle has no
    /// sprite.
    /// </summary>
    public static Sprite? SpriteForType(ParticleSpriteType type, IEnumerable<ParticleSpriteMap> spriteMap) =>
        spriteMap.FirstOrDefault(entry => entry.Type == type)?.ParticleSprite;

    public void GenerateParticles(
        ParticlePositions particlePositions, IReadOnlyList<ParticleSpriteMap> spriteMap, GenerateParticleCallback generateParticle)
    {
        _particles.Clear();
        foreach (var design in particlePositions.ParticlePositionList)
        {
            // A random interval starts in 0.1 to 0.4 and ends in 0.6 to 1, so it lasts at least
            // 0.2.
            var (start, end) = design.AllowRandomInterval ? (Between(0.1f, 0.4f), Between(0.6f, 1)) : (0.2f, 1f);
            var data = new ParticleData(
                SpriteForType(design.Type, spriteMap), design.Position, design.Angle, design.Scale, design.Alpha, start, end);
            var particle = generateParticle();
            particle.Setup(data);
            _particles.Add((particle, data));
        }
        // New views start at alpha 0, and would stay there until the next change in progress.
        AnimateParticles(_animation.Progress.Value);
    }

    public void AnimateParticles(float value)
    {
        foreach (var (view, data) in _particles)
            view.UpdateProgress(Easing.Back.In(Easing.Interval(data.IntervalStart, data.IntervalEnd, value)));
    }

    private static float Between(float min, float max) => float.Lerp(min, max, App.Random.NextSingle());
}
