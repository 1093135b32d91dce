/*
 * Exposes a particle document, with its texture held in one RemoteSprite that also decides
 * readiness.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published shower of particles.</summary>
public sealed class LiveOpsParticleSystemElement(ParticleSystemElement document)
    : LiveOpsAdapter("Particle System Element"), ILiveOpsParticleSystemElement
{
    private readonly RemoteSprite _texture = new(document.ParticleImage);

    /// <summary>
    /// Raises each count to at least 1, so that a texture without tiles counts as a single one: 0
    /// by 3 becomes (1, 3). Negative sizes, by contrast, are left for the rules to report.
    /// </summary>
    public (int X, int Y) TextureTile => (Math.Max(document.TileCountX, 1), Math.Max(document.TileCountY, 1));
    public Color TextureColor => document.ParticleColor;
    public Sprite? TextureSprite => _texture.Sprite;
    public int Width => document.Width;
    public int Height => document.Height;
    public bool IgnoreLayout => document.IgnoreLayout;
    public bool IsReady => _texture.IsReady;

    public override IReadOnlyList<ValidationRule> ValidationRules() =>
        [NotNegative(Width, "Width"), NotNegative(Height, "Height"), Loaded(_texture)];
}
