namespace LiveOpsKit.Models;

/// <summary>What popups and offers have in common.</summary>
public abstract class CampaignDocument : ConditionalDocument
{
    public BaseLogic?[] Logic => References<BaseLogic>(nameof(Logic));
    public PopupContents? PopupContents => Reference<PopupContents>(nameof(PopupContents));
    public string? CampaignId { get; init; }
    public bool Enabled { get; init; }
}

/// <summary>A popup for a placement.</summary>
public sealed class InterstitialPopup : CampaignDocument;

/// <summary>A popup's layout. Paddings are written like "8px 16px".</summary>
public sealed class PopupContents : LiveOpsDocument
{
    public BaseElement?[] BackgroundElements => References<BaseElement>(nameof(BackgroundElements));
    public BaseElement?[] TopElements => References<BaseElement>(nameof(TopElements));
    public BaseElement?[] BottomElements => References<BaseElement>(nameof(BottomElements));
    public string? TopPadding { get; init; }
    public int BottomPercent { get; init; }
    public string? BottomPadding { get; init; }
}
