/*
 * Exposes a picture document with its size, color and tap action, and takes both sprite and
 * readiness from one RemoteSprite.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published picture.</summary>
public sealed class LiveOpsImageElement(ImageElement document) : LiveOpsAdapter("Image Element"), ILiveOpsImageElement
{
    private readonly RemoteSprite _image = new(document.Image);

    public Sprite? ImageSprite => _image.Sprite;
    public Color ImageColor => document.Color;
    public int Width => document.Width;
    public int Height => document.Height;
    /// <summary>
    /// Converted once at construction. Null fails validation, so a picture that should ignore taps
    /// needs a NoAction document rather than none.
    /// </summary>
    public ILiveOpsPopupAction? TapAction { get; } = LiveOpsActionUtility.ParseAction(document.TapAction);
    public bool IgnoreLayout => document.IgnoreLayout;
    public bool IsReady => _image.IsReady;

    public override IReadOnlyList<ValidationRule> ValidationRules() =>
        [NotNegative(Width, "Width"), NotNegative(Height, "Height"), Rule(() => TapAction is null, "Tap action is null"), Loaded(_image)];
}
