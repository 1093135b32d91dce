/*
 * Supplies the texts and click handlers of the consent question, and tells its listeners through
 * an event when the player has answered.
 */
namespace Zarvo.Kelvo.UI.Loading;

/// <summary>Asks for consent to personalised ads, for a game whose ad network does not ask itself.</summary>
public sealed class PrivacyController(KelvoConfig config, UserPrefs userPrefs)
{
    public event Action? OnPrivacyPolicyComplete;

    public string PrivacyLabelText1 { get; } = KelvoStrings.Get("privacy_panel.instructions1", ("platformIdentifier", "AAID"));

    public string PrivacyUrl => SupportUtility.PrivacyPolicyUrl;

    public string PrivacyLabelText2 { get; } = KelvoStrings.Get("privacy_panel.instructions2");

    public LoadingHeaderController LoadingHeaderController { get; } = new(config);

    public bool PrivacyPolicyAsked => userPrefs.PrivacyPolicyAsked;

    /// <summary>
    /// Remembers only that the question was asked, whatever the answer; the answer itself goes to
    /// analytics. It does not raise the completion event.
    /// </summary>
    public void SetPersonalizedAdsConsent(bool hasConsent)
    {
        userPrefs.PrivacyPolicyAsked = true;
        AnalyticsManager.LogAdTracking(hasConsent);
    }

    public void OnAgreeClick() => Answer(hasConsent: true);

    public void OnDisagreeClick() => Answer(hasConsent: false);

    public void OnPrivacyPolicyClick() => SupportUtility.OpenPrivacyPolicy();

    private void Answer(bool hasConsent)
    {
        // Stored before the event, so a listener that reads PrivacyPolicyAsked already gets true.
        SetPersonalizedAdsConsent(hasConsent);
        OnPrivacyPolicyComplete?.Invoke();
    }
}
