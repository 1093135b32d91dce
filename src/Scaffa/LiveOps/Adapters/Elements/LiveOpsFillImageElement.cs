/*
 * Exposes a picture document through one RemoteSprite, which supplies the sprite, the readiness
 * and the subject of the Loaded rule; the sprite may be null.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published picture that fills its group.</summary>
public sealed class LiveOpsFillImageElement(FillImageElement document) : LiveOpsAdapter("Fill Image Element"), ILiveOpsFillImageElement
{
    private readonly RemoteSprite _image = new(document.Image);

    public Sprite? ImageSprite => _image.Sprite;
    public Color ImageColor => document.Color;
    public bool IsReady => _image.IsReady;

    public override IReadOnlyList<ValidationRule> ValidationRules() => [Loaded(_image)];
}
