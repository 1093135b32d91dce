namespace Pellora.Platform;

/// <summary>The ad-mediation SDK.</summary>
public interface IAdMediation
{
    event Action<AdMediationConfiguration>? Initialized;

    /// <summary>What analytics and attribution call this platform.</summary>
    string PlatformName { get; }

    /// <summary>Whether ads may be personalised: the player's stored answer, or true where nobody needs asking.</summary>
    bool HasUserConsent { get; }

    IAdFormat Interstitial { get; }

    IAdFormat Rewarded { get; }

    /// <summary>Null where the SDK has no consent screen.</summary>
    IConsentService? ConsentService { get; }

    void SetSdkKey(string sdkKey);

    /// <summary>Asks for consent where the law wants it, then raises <see cref="Initialized"/>.</summary>
    void Initialize();

    void SetUserId(string userId);

    void ShowMediationDebugger();

    void ShowCreativeDebugger();
}

public sealed record AdMediationConfiguration(string CountryCode, bool IsSuccessfullyInitialized, bool IsInConsentRegion);
