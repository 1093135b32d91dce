using Documents = LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>The published ad pacing, or the platform's default without a document.</summary>
public sealed class AdsConfig(Documents.AdsConfig? document) : IAdsConfig
{
    public int Cooldown => document?.CooldownDurationSecs ?? NullAdsConfig.DefaultCooldownSecs;
    public int ForceAdAfterLimit => document?.ForceAdAfterLimit ?? NullAdsConfig.DefaultForceAdAfterLimit;
}
