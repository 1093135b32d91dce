namespace Zarvo.Kelvo.LiveOps;

/// <summary>The ad pacing that holds until the plug-in has one.</summary>
public sealed class NullAdsConfig : IAdsConfig
{
    public const int DefaultCooldownSecs = 180;
    public const int DefaultForceAdAfterLimit = 3;

    public int Cooldown => DefaultCooldownSecs;
    public int ForceAdAfterLimit => DefaultForceAdAfterLimit;
}
