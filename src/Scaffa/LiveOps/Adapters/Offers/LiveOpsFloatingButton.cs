/*
 * Adapts a floating button document, passing on its size and position and holding its remote
 * image, with rules that reject negative sizes and an image that hasn't loaded.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published offer's floating button.</summary>
public sealed class LiveOpsFloatingButton(FloatingButton document) : LiveOpsAdapter("Offer Floating Button"), ILiveOpsFloatingButton
{
    private readonly RemoteSprite _image = new(document.Image);

    public Sprite? ImageSprite => _image.Sprite;
    public int Width => document.Width;
    public int Height => document.Height;
    public int PosX => document.PosX;
    public int PosY => document.PosY;
    public bool IsReady => _image.IsReady;

    /// <summary>
    /// PosX and PosY are left out, so negative positions are accepted.
    /// </summary>
    public override IReadOnlyList<ValidationRule> ValidationRules() =>
        [NotNegative(Width, "Width"), NotNegative(Height, "Height"), Loaded(_image)];
}
