/*
 * Adapts one reward of an offer, passing on its text, colour and sizes and holding its remote
 * image, whose loading decides both IsReady and one of the rules.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>One thing that a published offer holds.</summary>
public sealed class LiveOpsOfferRewardItem(RewardItem document) : LiveOpsAdapter("Offer Reward Item"), ILiveOpsOfferRewardItem
{
    /// <summary>
    /// Created with the adapter and kept, so the sprite and its readiness come from the same
    /// object.
    /// </summary>
    private readonly RemoteSprite _image = new(document.Image);

    public Sprite? ImageSprite => _image.Sprite;
    public int Width => document.Width;
    public int Height => document.Height;
    public string? Text => document.Text;
    public int FontSize => document.FontSize;
    public Color TextColor => document.Color;
    public bool IsReady => _image.IsReady;

    /// <summary>Wraps the rewards in order, leaving out references that did not resolve.</summary>
    public static IReadOnlyList<ILiveOpsOfferRewardItem> WrapAll(RewardItem?[] documents) =>
        [.. documents.OfType<RewardItem>().Select(reward => new LiveOpsOfferRewardItem(reward))];

    /// <summary>
    /// Zero passes for the sizes. The image rule reads IsReady when run, so its result can change
    /// after loading.
    /// </summary>
    public override IReadOnlyList<ValidationRule> ValidationRules() =>
        [NotNegative(Width, "Width"), NotNegative(Height, "Height"), NotNegative(FontSize, "Font size"), Loaded(_image)];
}
