/*
 * Adapts offer documents to what the game reads: a store block with its rewards, a floating button
 * and the popup inherited from LiveOpsCampaign. LiveOpsOffer builds these pieces once and lists
 * the rules that both kinds of offer share, leaving the check of the running time to each
 * subclass. Validation goes down the tree, from the offer to its pieces and from the store block
 * to each reward. Buttons and rewards each hold a RemoteSprite, so an offer stays invalid until
 * its images have loaded.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>What the adapters of the two kinds of offer have in common.</summary>
public abstract class LiveOpsOffer(OfferDocument document, string kind) : LiveOpsCampaign(document), ILiveOpsOffer
{
    public string ProductId { get; } = document.ProductId ?? "";
    /// <summary>
    /// Stays null when the document has no store block, so that validation can report it instead of
    /// construction failing.
    /// </summary>
    public ILiveOpsStoreOffer? StoreOffer { get; } = document.StoreOffer is { } offer ? new LiveOpsStoreOffer(offer) : null;
    public ILiveOpsFloatingButton? FloatingButton { get; } =
        document.FloatingButton is { } button ? new LiveOpsFloatingButton(button) : null;
    public IReadOnlyList<ILiveOpsPopupLogic> OfferLogic => Logic;

    /// <summary>
    /// Replaces the base list, so PopupContents has to be named again or its rules would not run.
    /// Nulls may stay in, as IsValid skips them.
    /// </summary>
    protected override IEnumerable<ILiveOpsValidated?> Parts => [StoreOffer, FloatingButton, PopupContents];

    protected abstract ValidationRule HasRunningTime { get; }

    /// <summary>
    /// These run before the rules of the pieces, so a missing piece is reported here and then
    /// skipped there.
    /// </summary>
    public override IReadOnlyList<ValidationRule> ValidationRules() =>
    [
        () => (CampaignId.Length == 0, $"{kind} campaignId is empty"),
        () => (ProductId.Length == 0, $"{kind} productId is empty"),
        HasRunningTime,
        () => (StoreOffer is null, "Store offer not defined"),
        () => (FloatingButton is null, "Floating button not defined"),
        HasContents,
        HasPlacement,
    ];
}

/// <summary>A published offer between two dates.</summary>
public sealed class LiveOpsSpecialOffer(SpecialOffer document) : LiveOpsOffer(document, "Special offer"), ILiveOpsSpecialOffer
{
    /// <summary>
    /// A missing date counts as Unix time 0.
    /// </summary>
    public DateTime OfferStarts { get; } = TimeUtility.FromUnixTime(document.OfferStarts?.UnixSeconds ?? 0);
    public DateTime OfferEnds { get; } = TimeUtility.FromUnixTime(document.OfferEnds?.UnixSeconds ?? 0);

    /// <summary>
    /// Equal dates pass; the rule fails when the start is later than the end.
    /// </summary>
    protected override ValidationRule HasRunningTime =>
        () => (OfferStarts > OfferEnds, "Offer end date must be in the future from offer start date");

    /// <summary>
    /// Negative once the offer has ended. The caller passes the time in UTC.
    /// </summary>
    public TimeSpan TimeRemaining(DateTime utcNow) => OfferEnds - utcNow;
}

/// <summary>A published offer for new accounts.</summary>
public sealed class LiveOpsStartingOffer(StartingOffer document) : LiveOpsOffer(document, "Starting offer"), ILiveOpsStartingOffer
{
    // A century either way: more would overflow, and one document's mistake would stop all live ops from starting.
    private const int MostHours = 100 * 365 * 24;

    /// <summary>
    /// MostHours is 876,000, so 1,000,000 hours becomes 876,000. The lower bound is negative to
    /// keep a negative duration as it is, for the rule below to report.
    /// </summary>
    public TimeSpan Duration { get; } = TimeSpan.FromHours(Math.Clamp(document.Duration, -MostHours, MostHours));

    protected override ValidationRule HasRunningTime =>
        () => (Duration <= TimeSpan.Zero, "Starting offer duration is less than or equal to zero");
}

/// <summary>A published offer's block in the store.</summary>
public sealed class LiveOpsStoreOffer(StoreOffer document) : LiveOpsAdapter("Store Offer"), ILiveOpsStoreOffer
{
    public string Title => document.Title ?? "";
    public string Countdown => document.Countdown ?? "";
    /// <summary>
    /// Wrapped once, so each reward keeps the same RemoteSprite from one read to the next.
    /// </summary>
    public IReadOnlyList<ILiveOpsOfferRewardItem> OfferRewards { get; } = LiveOpsOfferRewardItem.WrapAll(document.OfferRewards);

    /// <summary>
    /// Rewards that did not resolve are already gone, so a list of nothing else counts as empty and
    /// fails.
    /// </summary>
    public override IReadOnlyList<ValidationRule> ValidationRules() => RewardRules(OfferRewards);
}

/// <summary>A published offer's floating button.</summary>
public sealed class LiveOpsFloatingButton(FloatingButton document) : LiveOpsAdapter("Offer Floating Button"), ILiveOpsFloatingButton
{
    /// <summary>
    /// One instance serves the sprite, IsReady and the loading rule, so the three agree.
    /// </summary>
    private readonly RemoteSprite _image = new(document.Image);

    public Sprite? ImageSprite => _image.Sprite;
    public int Width => document.Width;
    public int Height => document.Height;
    public int PosX => document.PosX;
    public int PosY => document.PosY;
    public bool IsReady => _image.IsReady;

    /// <summary>
    /// Sizes may be 0. The positions have no rule, so negative ones are accepted.
    /// </summary>
    public override IReadOnlyList<ValidationRule> ValidationRules() =>
        [NotNegative(Width, "Width"), NotNegative(Height, "Height"), Loaded(_image)];
}

/// <summary>One thing that a published offer holds.</summary>
public sealed class LiveOpsOfferRewardItem(RewardItem document) : LiveOpsAdapter("Offer Reward Item"), ILiveOpsOfferRewardItem
{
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
    /// The image is checked when the rule is run, so the same reward can fail now and pass after
    /// loading. Text has no rule and may be null.
    /// </summary>
    public override IReadOnlyList<ValidationRule> ValidationRules() =>
        [NotNegative(Width, "Width"), NotNegative(Height, "Height"), NotNegative(FontSize, "Font size"), Loaded(_image)];
}
