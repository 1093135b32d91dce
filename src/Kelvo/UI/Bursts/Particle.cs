/*
 * Interpolates one image linearly from nothing at the centre to the end state in its ParticleData,
 * so UpdateProgress has no effect until Setup has run.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>One picture of a burst.</summary>
public sealed class Particle : Image, IParticle
{
    private const float BaseSize = 56;

    public Particle()
    {
        Width = Height = BaseSize;
        Anchors = Anchors.Center;
    }

    public ParticleData? Data { get; private set; }

    public void Setup(ParticleData data)
    {
        Data = data;
        Sprite = data.Sprite;
        Alpha = 0;
    }

    public void UpdateProgress(float progress)
    {
        if (Data is null)
            return;
        // An ease that backs up below 0 is held at 0 here, or the scale would turn negative.
        progress = Math.Clamp(progress, 0, 1);
        AnchoredPosition = progress * Data.EndPosition;
        Rotation = progress * Data.EndAngle;
        Scale = new Vector2(progress * Data.EndScale);
        Alpha = progress * Data.EndAlpha;
    }
}
