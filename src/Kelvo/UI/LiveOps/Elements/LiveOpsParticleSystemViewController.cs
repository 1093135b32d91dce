/*
 * Passes a particle element's settings through to its view, reading them from the element on each
 * access; a null sprite makes the view show no particles.
 */
namespace Zarvo.Kelvo.UI.LiveOps;

/// <summary>A popup's shower of particles.</summary>
public sealed class LiveOpsParticleSystemViewController(ILiveOpsParticleSystemElement element) : LiveOpsViewControllerBase
{
    public (int X, int Y) TextureTile => element.TextureTile;
    public Color TextureColor => element.TextureColor;
    public Sprite? TextureSprite => element.TextureSprite;
    public int Width => element.Width;
    public int Height => element.Height;
    public bool IgnoreLayout => element.IgnoreLayout;
}
