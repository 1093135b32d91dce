namespace Zarvo.Kelvo.LiveOps;

/// <summary>A shower of particles cut from a texture sheet.</summary>
public interface ILiveOpsParticleSystemElement : ILiveOpsPopupElement
{
    (int X, int Y) TextureTile { get; }
    Color TextureColor { get; }
    Sprite? TextureSprite { get; }
    int Width { get; }
    int Height { get; }
    bool IgnoreLayout { get; }
    bool IsReady { get; }
}
