namespace LiveOpsKit.Models;

/// <summary>When to ask for permission to push.</summary>
public enum PushNotificationLocation
{
    Startup,
    FirstTickets,
}

/// <summary>The pacing of interstitial ads.</summary>
public sealed class AdsConfig : LiveOpsDocument
{
    public int ForceAdAfterLimit { get; init; }
    public int CooldownDurationSecs { get; init; }
}

/// <summary>Whether and when a duel tier is offered.</summary>
public sealed class AllowDuelTier : LiveOpsDocument
{
    public bool Allow { get; init; }
    public int DuelCountThreshold { get; init; }
    public string? TierId { get; init; }
}

/// <summary>The game's switches.</summary>
public sealed class GameConfig : LiveOpsDocument
{
    public AllowDuelTier?[] AllowDuelTiers => References<AllowDuelTier>(nameof(AllowDuelTiers));
    public PushNotificationLocation PushNotificationAskLocation { get; init; }
    public bool ShowPillPlusIcon { get; init; }
}

/// <summary>A row of the more-games list.</summary>
public sealed class MoreGamesItem : ConditionalDocument
{
    public LiveOpsImage? ItemIcon { get; init; }
    public string? ItemName { get; init; }
    public Color ButtonColor { get; set; } = Color.White;
    public string? ButtonLabel { get; init; }
    public bool IsNew { get; init; }
    public string? IosUrl { get; init; }
    public string? AndroidUrl { get; init; }
    public Color ButtonLabelColor { get; set; } = Color.White;
}

/// <summary>The promotions.</summary>
public sealed class PromotionConfig : LiveOpsDocument
{
    public MoreGamesItem?[] MoreGamesItems => References<MoreGamesItem>(nameof(MoreGamesItems));
    public KelvoHeaderBanner?[] KelvoHeaderBanners => References<KelvoHeaderBanner>(nameof(KelvoHeaderBanners));
}

/// <summary>What is added to backend requests.</summary>
public sealed class ServerConfig : LiveOpsDocument
{
    public ServerHeader?[] ServerHeaders => References<ServerHeader>(nameof(ServerHeaders));
}

/// <summary>An extra request header.</summary>
public sealed class ServerHeader : LiveOpsDocument
{
    public string? HeaderName { get; init; }
    public string? HeaderValue { get; init; }
}

/// <summary>A banner of the hub's header.</summary>
public sealed class KelvoHeaderBanner : ConditionalDocument
{
    public LiveOpsImage? BannerImage { get; init; }
    public string? IosUrl { get; init; }
    public string? AndroidUrl { get; init; }
    public string? CampaignId { get; init; }
}
