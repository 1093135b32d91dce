namespace Zarvo.Kelvo.UI;

/// <summary>One picture of a burst on screen.</summary>
public interface IParticle
{
    void Setup(ParticleData data);

    void UpdateProgress(float progress);
}
