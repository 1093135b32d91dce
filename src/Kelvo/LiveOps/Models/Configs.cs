namespace Zarvo.Kelvo.LiveOps;

/// <summary>How often interstitial ads are shown.</summary>
public interface IAdsConfig
{
    /// <summary>Seconds between two ads.</summary>
    int Cooldown { get; }
    int ForceAdAfterLimit { get; }
}

/// <summary>Switches of the game that can change without a release.</summary>
public interface IGameConfig
{
    /// <summary>The values of <see cref="PushNotificationAskLocation"/>.</summary>
    public static class PushNotificationLocation
    {
        public const string Startup = "startup";
        public const string FirstTickets = "first_tickets";
    }

    bool ShowPillPlusIcon { get; }
    string PushNotificationAskLocation { get; }
    IReadOnlyList<IAllowDuelTier> AllowDuelTiers { get; }
}

/// <summary>Whether a duel tier is offered, and after how many duels.</summary>
public interface IAllowDuelTier
{
    bool Allow { get; }
    string TierId { get; }
    int DuelCountThreshold { get; }
}

/// <summary>What is added to every backend request.</summary>
public interface IServerConfig
{
    IReadOnlyList<IServerHeader> ServerHeaders { get; }
}

/// <summary>An extra request header.</summary>
public interface IServerHeader
{
    string Name { get; }
    string Value { get; }
}

/// <summary>The promotions whose conditions pass now.</summary>
public interface IPromotionConfig
{
    IReadOnlyList<IMoreGamesItem> MoreGamesItems { get; }
    IReadOnlyList<IKelvoHeaderBanner> KelvoHeaderBanners { get; }
}

/// <summary>A promoted row of the more-games list.</summary>
public interface IMoreGamesItem
{
    string LiveOpsKitId { get; }
    Sprite? IconSprite { get; }
    string ItemName { get; }
    Color ButtonColor { get; }
    string ButtonLabel { get; }
    Color ButtonLabelColor { get; }
    bool IsNew { get; }
    string IosUrl { get; }
    string AndroidUrl { get; }
    bool IsReady { get; }
}

/// <summary>A promoted banner of the hub's header.</summary>
public interface IKelvoHeaderBanner
{
    string LiveOpsKitId { get; }
    Sprite? BannerSprite { get; }
    string CampaignId { get; }
    string IosUrl { get; }
    string AndroidUrl { get; }
    bool IsReady { get; }
}

/// <summary>The popups that the hosted service knows.</summary>
public interface IInterstitialPopupConfig
{
    IReadOnlyList<ILiveOpsInterstitialPopup> AllInterstitialPopups { get; }

    /// <summary>Those whose conditions pass now, in the order they became active.</summary>
    IReadOnlyList<ILiveOpsInterstitialPopup> ActiveInterstitialPopups { get; }
}
