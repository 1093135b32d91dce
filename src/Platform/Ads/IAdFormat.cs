namespace Pellora.Platform;

/// <summary>The ad units of one format. Every event names the unit first.</summary>
public interface IAdFormat
{
    event Action<string, AdInfo>? Loaded;

    event Action<string, AdError>? LoadFailed;

    event Action<string, AdInfo>? Displayed;

    event Action<string, AdError>? DisplayFailed;

    event Action<string, AdInfo>? Clicked;

    event Action<string, AdInfo>? RevenuePaid;

    /// <summary>A rewarded ad was watched to its end.</summary>
    event Action<string, AdInfo>? RewardReceived;

    event Action<string, AdInfo>? Hidden;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId, string placement);
}

/// <summary>One ad; its revenue is in US dollars.</summary>
public sealed record AdInfo(string AdUnitIdentifier, string NetworkName, string Placement, double Revenue);

public sealed record AdError(AdErrorCode Code, string Message);

public enum AdErrorCode
{
    NoFill,
    NoNetwork,
    AdNotReady,
    AdDisplayFailed,
}
