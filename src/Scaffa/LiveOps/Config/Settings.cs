using Documents = LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>The published ad pacing, or the platform's default without a document.</summary>
public sealed class AdsConfig(Documents.AdsConfig? document) : IAdsConfig
{
    public int Cooldown => document?.CooldownDurationSecs ?? NullAdsConfig.DefaultCooldownSecs;
    public int ForceAdAfterLimit => document?.ForceAdAfterLimit ?? NullAdsConfig.DefaultForceAdAfterLimit;
}

/// <summary>The published game switches, or the platform's defaults without a document.</summary>
public sealed class GameConfig(Documents.GameConfig? document) : IGameConfig
{
    public bool ShowPillPlusIcon => document?.ShowPillPlusIcon ?? NullGameConfig.DefaultShowPillPlusIcon;

    public string PushNotificationAskLocation => document?.PushNotificationAskLocation == Documents.PushNotificationLocation.FirstTickets
        ? IGameConfig.PushNotificationLocation.FirstTickets
        : IGameConfig.PushNotificationLocation.Startup;

    public IReadOnlyList<IAllowDuelTier> AllowDuelTiers { get; } =
        [.. (document?.AllowDuelTiers ?? []).Select(tier => new AllowDuelTier(tier))];
}

/// <summary>The published rule for one duel tier.</summary>
public sealed class AllowDuelTier(Documents.AllowDuelTier? document) : IAllowDuelTier
{
    public bool Allow => document?.Allow ?? true;
    public string TierId => document?.TierId ?? "";
    public int DuelCountThreshold => document?.DuelCountThreshold ?? 0;
}

/// <summary>The published additions to backend requests.</summary>
public sealed class ServerConfig(Documents.ServerConfig? document) : IServerConfig
{
    public IReadOnlyList<IServerHeader> ServerHeaders { get; } =
        [.. (document?.ServerHeaders ?? []).Select(header => new ServerHeader(header))];
}

/// <summary>One published request header.</summary>
public sealed class ServerHeader(Documents.ServerHeader? document) : IServerHeader
{
    public string Name => document?.HeaderName ?? "";
    public string Value => document?.HeaderValue ?? "";
}
