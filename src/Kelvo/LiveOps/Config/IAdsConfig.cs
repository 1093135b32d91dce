namespace Zarvo.Kelvo.LiveOps;

/// <summary>How often interstitial ads are shown.</summary>
public interface IAdsConfig
{
    /// <summary>Seconds between two ads.</summary>
    int Cooldown { get; }
    int ForceAdAfterLimit { get; }
}
